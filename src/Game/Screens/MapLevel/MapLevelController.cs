/*
 * Sets up the node map from the player's stage, once, on the first frame. The steps depend on each
 * other: the nodes need their stages before they can be marked, and the line starts at the first
 * node marked tappable. The guide comes last and places its marks and the traveller from the
 * finished nodes. MapLevelLayout fills the lists and the other fields beforehand.
 */
using UI.Map.Node;
using Zorvane.Utils;

namespace VarnockGames;

/// <summary>The milestone screen: a chain of nodes, one for every few stages, that shows how far the player has climbed.</summary>
internal sealed class MapLevelController : Controller
{
    public const string MAPLEVEL_SCENE_NAME = "MapLevel";

    internal List<NodeController> _listNodeControllers = [];
    internal int _interval = 5;
    internal List<Transform> _pointMask = [];
    internal LineRenderer _lineRenderer = null!;

    /// <summary>The nodes that can carry the line, in order.</summary>
    internal List<NodeController> _pointMas = [];
    internal NodeMapGuide _guide = null!;

    private List<NodeController> _renderLine = [];

    /// <summary>
    /// The stage that a tapped node starts; nodes with a lower number count as passed.
    /// </summary>
    public static int CurrentStage => UserStageProgress.Instance.Data.lastPlayedStageID;

    public override string SceneName() => MAPLEVEL_SCENE_NAME;

    public override void OnShown()
    {
        base.OnShown();
        LoadingAnywhere.Hide(GameConst.LOADING_WIPE_TEMPLATE, null);
    }

    public override void OnKeyBack() => MapExit.Of(this).ToScreen(HomeController.HOME_SCENE_NAME);

    protected override void OnFirstFrame()
    {
        SetIndexLevel();
        SetSelectNode();
        PointRenderLine();
        RenderMap();
        _guide.Show(_listNodeControllers, CurrentStage);
    }

    private void SetIndexLevel()
    {
        foreach ((int index, NodeController node) in _listNodeControllers.Index())
        {
            node.SetUpNode();
            // With an interval of 5 the nodes get 5, 10, 15 and so on, so the list must be in
            // climbing order.
            node.LevelIndex = _interval * (index + 1);
        }
    }

    private void SetSelectNode()
    {
        int stageId = CurrentStage;
        int toEnd = Math.Abs(stageId - GameConst.GetMaxStage());
        foreach (NodeController node in _listNodeControllers)
        {
            // At stage 12, nodes 5 and 10 are passed, 15 is tappable as it is 3 away, and 20 stays
            // locked at 8 away. Within five stages of the last, every node not yet passed is
            // tappable; beyond the last, the passed ones are as well.
            bool isPassed = node.LevelIndex < stageId;
            if (isPassed && stageId <= GameConst.GetMaxStage())
            {
                node.FinishLevel();
            }
            else if (isPassed || node.LevelIndex - stageId < _interval || toEnd <= _interval)
            {
                node.OnSelectNode();
            }

            Log.Info("SetSelectNode " + toEnd);
            Log.Info("stageId " + stageId);
            Log.Info("LevelIndex " + node.LevelIndex);
        }
    }

    /// <summary>
    /// Reads the looks that SetSelectNode has just set. With no tappable node the line is empty.
    /// </summary>
    private void PointRenderLine() => _renderLine = [.. _pointMas.SkipWhile(node => !node.IsTappable)];

    private void RenderMap()
    {
        _lineRenderer.Points.Clear();
        // Points are in the line's own space, so the nodes' positions are converted.
        _lineRenderer.Points.AddRange(_renderLine.Select(node => _lineRenderer.Transform.PointToLocal(node.Transform.Position)));
    }
}
