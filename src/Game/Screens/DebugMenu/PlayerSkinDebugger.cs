namespace VarnockGames.Platformer;

/// <summary>Dresses a row of figures and goals in every skin and drives their animations, for checking the art.</summary>
internal sealed class PlayerSkinDebugger : Component
{
    internal List<SkinDefinitionAsset> _skins = [];
    internal List<PlayerSkinRendererBase> _goalSkinRenderers = [];

    /// <summary>Each holds a <see cref="PlayerCharacterSkinRenderer"/> somewhere below it.</summary>
    internal List<SceneObject> _characterSkinRenderers = [];
    internal string _animParamName = "";
    internal string _animParamValue = "";
    internal ParamType _animParamType;

    public enum ParamType
    {
        Bool,
        Float,
        Int,
        Trigger,
    }

    private IEnumerable<Animator> Animators => _goalSkinRenderers.Select(goal => goal.Owner)
        .Concat(_characterSkinRenderers)
        .SelectMany(model => model.GetAllInChildren<Animator>());

    public void DebugAnim()
    {
        foreach (Animator animator in Animators)
        {
            SetAnimParam(animator);
        }
    }

    /// <summary>
    /// Takes every model back to its first state; no parameter leads out of a death or an activated goal. A model that has
    /// not been dressed yet is in it already.
    /// </summary>
    public void Rewind()
    {
        foreach (Animator animator in Animators)
        {
            if (animator.Set is { } set)
            {
                animator.Play(set.States[0].Name);
            }
        }
    }

    public void SetAnimParam(Animator animator)
    {
        switch (_animParamType)
        {
            case ParamType.Bool when bool.TryParse(_animParamValue, out bool flag):
                animator.SetBool(_animParamName, flag);
                break;
            case ParamType.Float when float.TryParse(_animParamValue, CultureInfo.InvariantCulture, out float number):
                animator.SetNumber(_animParamName, number);
                break;
            case ParamType.Int when int.TryParse(_animParamValue, CultureInfo.InvariantCulture, out int whole):
                animator.SetNumber(_animParamName, whole);
                break;
            case ParamType.Trigger:
                animator.SetTrigger(_animParamName);
                break;
            default:
                Log.Warning($"'{_animParamValue}' is not a {_animParamType} value.");
                break;
        }
    }

    // The renderers put on the worn skin in their first frame, so these skins have to come after that.
    protected override void OnFirstFrame() => After(Wait.EndOfFrame, () =>
    {
        foreach ((SkinDefinitionAsset skin, PlayerSkinRendererBase goal, SceneObject character)
            in _skins.Zip(_goalSkinRenderers, _characterSkinRenderers))
        {
            goal.SetupSkin(skin);
            character.GetInChildren<PlayerCharacterSkinRenderer>()?.SetupSkin(skin);
        }
    });
}
