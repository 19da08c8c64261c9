namespace VarnockGames.Platformer;

/// <summary>The root of a stage.</summary>
public sealed class StageObjectManager : Component
{
    internal LevelManager _levelManager = null!;
    internal CharacterMotor _playerCharacter = null!;
    internal TileMap _tileMap = null!;
    internal TileMap _bGTileMap = null!;
    internal Camera _camera = null!;

    public LevelManager Level => _levelManager;

    public CharacterMotor PlayerCharacter => _playerCharacter;

    /// <summary>When the stage came to life, which for one read ahead is later than its build; null while it is coming to life.</summary>
    public long? StartFrame { get; private set; }

    /// <summary>The number in a name such as "Stage 12".</summary>
    public int? GetId() => Name.Split(' ') is [_, var number] && int.TryParse(number, CultureInfo.InvariantCulture, out int id) ? id : null;

    /// <summary>Does nothing: each coloured part fetches the theme itself.</summary>
    public void Setup(ThemeData color) { }

    protected override void OnCreated() => StartFrame = Time.Frame;

    protected override void ValidateSetup()
    {
        if (_playerCharacter is not { Owner.IsActive: true })
        {
            Log.Error("Stage " + Name + " does not have reference to active Player Character");
        }
    }
}
