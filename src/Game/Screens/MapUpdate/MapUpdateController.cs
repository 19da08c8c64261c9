namespace VarnockGames;

/// <summary>The level map: every stage, as two groups of gates side by side.</summary>
internal sealed class MapUpdateController : Controller
{
    public const string MAPUPDATE_SCENE_NAME = "MapUpdate";

    private const int GroupCount = 2;
    private const float BackgroundFadeSeconds = 0.25f;

    internal List<Image> imgBg = [];
    internal List<Template> stagesGroups = [];
    internal ScrollViewFocusWSObject groupParent = null!;
    internal float nextPosX = 26.4f;

    /// <summary>Each group under its first stage.</summary>
    private readonly Dictionary<int, StagesGroupController> groupsSpawned = [];

    // The later groups lie the way the player reads, as the arrows point: to the left in a right-to-left language.
    private static float Onward => Canvas.ReadsRightToLeft() ? -1 : 1;

    public static int GetGroup(int stageId) => (stageId - 1) / StagesGroupController.StageCount;

    public override string SceneName() => MAPUPDATE_SCENE_NAME;

    public override void OnActive(object? data)
    {
        base.OnActive(data);
        int current = Math.Max(1, UserStageProgress.Instance.Data.lastPlayedStageID);
        SetupGroups(current);
        groupParent.allowMoveDrag |= GetGroup(current) != 0;

        // A player who has finished every stage stays at the last gate.
        int standing = Math.Min(current, GameConst.GetMaxStage());
        groupParent.childObjects[GetGroup(standing)].GateOf(standing).MarkAsHere();
        groupParent.MoveToTarget(GetGroup(standing));
    }

    public override void OnKeyBack() => GoHome();

    public void SwitchBackground(int id)
    {
        for (int i = 0; i < imgBg.Count; i++)
        {
            imgBg[i].FadeTo(i == id ? 1 : 0, BackgroundFadeSeconds);
        }
    }

    public void GoHome() => MapExit.Of(this).ToScreen(HomeController.HOME_SCENE_NAME);

    /// <summary>Takes the view along with a pyramid that flies to the next group.</summary>
    public void FollowPyramid()
    {
        const float seconds = StageGateController.FlightSeconds;
        Camera!.Transform.MoveTo(new Vector2(Onward * nextPosX, 0), seconds).WithEase(StageGateController.FlightEase);
        After(Wait.Seconds(seconds / 2), () => SwitchBackground(groupParent.selectingIndex + 1));
    }

    private void SetupGroups(int currentStageId)
    {
        for (int i = 0; i < GroupCount; i++)
        {
            int minStage = 1 + i * StagesGroupController.StageCount;
            if (groupsSpawned.ContainsKey(minStage))
            {
                return;
            }

            StagesGroupController group = stagesGroups[i].Instantiate<StagesGroupController>(groupParent.Transform);
            group.Setup(minStage, currentStageId);
            group.Transform.LocalPosition = new Vector2(Onward * nextPosX * i, 0);
            groupsSpawned[minStage] = group;
            groupParent.childObjects.Add(group);
            groupsSpawned.GetValueOrDefault(minStage - StagesGroupController.StageCount)?.SetNextPyramid(group.Pyramid);
        }

        StagesGroupController last = groupParent.childObjects[^1];
        last.Pyramid.Owner.SetActive(true);
        groupParent.minXPos = MathF.Min(0, -last.Transform.Position.X);
        groupParent.maxXPos = MathF.Max(0, -last.Transform.Position.X);
    }
}
