namespace Tombfoolery.PlatformerKit;

/// <summary>Something was hurt. For a fatal blow it is raised before the death.</summary>
public readonly record struct DamageTakenEvent(Health Health, SceneObject Instigator, float HitPoints, float Damage);
