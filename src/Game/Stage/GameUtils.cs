namespace VarnockGames;

/// <summary>Questions about layers and characters that stage elements share.</summary>
internal static class GameUtils
{
    public static bool LayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    /// <summary>The highest layer of the mask; -1 for an empty mask and for one that holds layer 31.</summary>
    public static int LayerMaskToLayer(LayerMask mask) => mask.Value > 0 ? int.Log2(mask.Value) : -1;

    public static bool IsPlayerCharacter(SceneObject thing) => thing.Get<Character>() is { Type: CharacterRole.Player };
}
