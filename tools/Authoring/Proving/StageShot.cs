using Tombfoolery.PlatformerKit;
using VarnockGames.Platformer;
using VarnockGames.UserSaveData;

namespace Tombfoolery.Authoring;

/// <summary>Brings a stage to a moment of one of its scripts, ready to be pictured.</summary>
internal sealed class StageShot
{
    private const float MaxSeconds = 20;

    private readonly StageBench _bench;
    private readonly StageId _id;
    private readonly int _deaths;
    private readonly Script _script;
    private readonly List<Vector2> _path = [];

    public StageShot(StageBench bench, StageId id, int deaths, bool playsBlunder, bool drawsPath)
    {
        (_bench, _id, _deaths) = (bench, id, deaths);
        StageForm form = StageForm.AllOf(StageFile.Read(id.File)).FindLast(form => form.Deaths <= Math.Max(deaths, 0))!;
        _script = playsBlunder ? form.Blunder : form.Solution;
        Attempt rehearsal = Begin(out _);
        rehearsal.FramePlayed += () => _path.AddRange(drawsPath ? [(rehearsal.Position + new Vector2(0, 0.1f)) * Feel.Tile] : []);
        Length = rehearsal.Play(MaxSeconds).Seconds;
    }

    /// <summary>The seconds from the script's first step to its end.</summary>
    public float Length { get; }

    public void Pose(float seconds)
    {
        // The last try may have ended in a wipe, which has to be gone from the picture.
        Begin(out _).Play(0);
        Attempt attempt = Begin(out StageObjectManager stage);
        var line = stage.Owner.Add(new LineRenderer { Width = 0.1f * Feel.Tile, Color = Palette.Teal, SortOrder = 100 });
        line.Points.AddRange(_path.Where((point, i) => i == 0 || point != _path[i - 1]));
        attempt.Play(seconds);
    }

    private Attempt Begin(out StageObjectManager stage)
    {
        UserStageProgress.Instance.GetStageSave(_id.Number).GetDeathLocations().Clear();
        stage = _bench.Open(_id, _deaths) ?? throw new ContentException(_id.File, 1, "The stage does not load.");
        return new Attempt(_bench.Host, _script);
    }
}
