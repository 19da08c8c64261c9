using Zorvane.Utils;

namespace VarnockGames.Platformer;

/// <summary>A light that a character or the goal carries through a dark stage.</summary>
internal sealed class CharacterLight : CharacterAbility
{
    private const float FaintestDark = 0.001f;

    [Authored]
    internal Visual _darkBorder = null!;

    [Authored]
    internal SceneObject _lightVisual = null!;

    private float _darkAmount;

    /// <summary>Adds a light that stays out until it is initialised in a stage with darkness.</summary>
    public static CharacterLight AddTo(SceneObject holder)
    {
        SceneObject visual = holder.AddChild("Light");
        visual.SetActive(false);
        return holder.Add(new CharacterLight { _lightVisual = visual, _darkBorder = visual.Add<LightPool>() });
    }

    public void Initialize()
    {
        if (DarkZone.GetInstance(nullError: false) is { } zone)
        {
            zone.AddLightInDark(this);
            _lightVisual.SetActive(true);
        }
        else
        {
            Forbid();
        }
    }

    public void SetDarkAmount(float value)
    {
        _darkAmount = value;
        _lightVisual.SetActive(_darkAmount > FaintestDark);
        _darkBorder.Color = _darkBorder.Color.SetAlpha(_darkAmount);
    }

    protected override void Initialization()
    {
        base.Initialization();
        Initialize();
    }
}
