/*
 * Holds an index into Options and has a list canvas only while the player is choosing. A press
 * builds that canvas anew through BuildList, whose controls answer through Choose or Close. The
 * caption is refreshed every frame, so a new value or changed options show without a further call.
 */
namespace Tombfoolery.Engine;

/// <summary>One choice out of a list that opens over the screen.</summary>
public sealed class Dropdown : Control
{
    private const int ListSortStep = 5;

    private int _value;
    private Canvas? _list;

    public event Action<int>? ValueChanged;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>Fills the open list's canvas with controls that call <see cref="Choose"/> or <see cref="Close"/>.</summary>
    public Action<SceneObject>? BuildList { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            if (_value != value)
            {
                _value = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Empty for an index outside the options, such as -1 for no choice.
    /// </summary>
    public string SelectedText => _value >= 0 && _value < Options.Count ? Options[_value] : "";

    public void SetQuietly(int value) => _value = value;

    public void Choose(int index)
    {
        // Closed first, so that handlers of ValueChanged run when the list has already been let
        // go.
        Close();
        Value = index;
    }

    public void Close()
    {
        // The canvas's parent is the root that the template made, so destroying it takes the whole
        // list along.
        _list?.Transform.Parent!.Owner.Destroy();
        _list = null;
    }

    internal override void OnPress()
    {
        Close();
        new Template("Options", root =>
        {
            _list = Canvas.Create(root, Owner.GetInParents<Canvas>()!.SortOrder + ListSortStep);
            BuildList?.Invoke(_list.Owner);
        }).Instantiate();
        Input.Capture(_list!);
    }

    protected internal override void OnFrame()
    {
        Caption?.Text = SelectedText;
        if (Input.Raw.WasPressed(Key.Back))
        {
            Close();
        }
    }

    protected internal override void OnDisabled() => Close();
}
