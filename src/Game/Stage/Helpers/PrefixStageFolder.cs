namespace VarnockGames.Platformer;

/// <summary>Names the folder of the stages, which a tester can point elsewhere.</summary>
internal sealed class PrefixStageFolder : Component
{
    internal static PrefixStageFolder? instance;

    internal bool test = false;
    internal string folderName = "";

    public string GetFolderName() => test ? folderName : "Stages";

    protected override void OnCreated() => instance = this;
}
