namespace VarnockGames;

/// <summary>A hundred stages on the level map: ten gates along a path that is filled as far as the player has come.</summary>
internal sealed class StagesGroupController : Component
{
    public const int GateCount = 10;
    public const int StageCount = GateCount * StageGateController.StageCount;

    internal SceneObject bg = null!;
    internal StageGateController[] stages = [];
    internal CurvedLineRendererFill lineFill = null!;

    /// <summary>For each gate, the share of the path that leads up to it.</summary>
    internal List<float> lineFillDatas = [];
    internal int Index = 0;

    private int _minStage = 1;

    public StageGateController Pyramid => stages[GateCount - 1];

    public void Setup(int minStage, int currentStageId)
    {
        _minStage = minStage;
        Owner.SetActive(true);
        Owner.Name = FormattableString.Invariant($"Group_{minStage}");
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i].Setup(minStage + i * StageGateController.StageCount, currentStageId);
        }

        if (currentStageId < minStage + StageCount)
        {
            lineFill.SetTargetFill(currentStageId <= minStage ? 0 : lineFillDatas[GateIndexOf(currentStageId)]);
        }
    }

    public StageGateController GateOf(int stageId) => stages[GateIndexOf(stageId)];

    public void SetNextPyramid(StageGateController targetPyramid) => Pyramid.NextPyramid = targetPyramid;

    private int GateIndexOf(int stageId) => (stageId - _minStage) / StageGateController.StageCount;
}
