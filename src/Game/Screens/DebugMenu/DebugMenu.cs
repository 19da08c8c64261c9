/*
 * Carries out what the debug menu's controls ask for: loading a stage, changing the worn skin,
 * adding to an achievement counter or opening a further page. DebugMenuLayout adds the component,
 * fills in its input fields and wires the controls to its methods. Those methods check the text
 * they are given before they act on it.
 */
using VarnockGames.Utils;
using Zorvane.AudioUtils;

namespace Zorvane.Utils.DebuggerTool;

/// <summary>The testers' shortcuts. Input that makes no sense is refused with a warning and changes nothing.</summary>
internal sealed class DebugMenu : Component
{
    internal InputField _stageInput = null!;
    internal InputField _skinInput = null!;
    internal InputField _achievementIdInput = null!;

    public void OnStageInputSubmit(string text) => LoadStage(text);

    public void LoadStage() => LoadStage(_stageInput.Text);

    public void LoadStage(string input)
    {
        // The parse comes first, so that only whole numbers reach the asset lookup, which then
        // decides whether the stage exists.
        if (!int.TryParse(input, CultureInfo.InvariantCulture, out int stageId) || AssetLoadWrapper.LoadStage(stageId) == null)
        {
            Refuse($"There is no stage '{input}'.");
            return;
        }

        var session = new GamePlatformerController.GameSessionData(stageId) { DebugLoad = true };
        GamePlatformerController.LoadGameScene(session, checkShowAd: false);
    }

    public void OpenLogConsole() => new Template("Log console", LogConsoleLayout.Build).Instantiate(Transform.Parent);

    public void OpenSkinPreview() => new Template("Skin preview", SkinPreviewLayout.Build).Instantiate(Transform.Parent);

    public void ChangeSkin(string id)
    {
        if (Array.Exists(SkinPreviewLayout.AllSkins(), skin => skin.Id == id))
        {
            UserCharacterSkin.SetCurrentSkin(id);
        }
        else
        {
            Refuse($"There is no skin '{id}'.");
        }
    }

    public void AddAchievementProgress(string value)
    {
        if (int.TryParse(value, CultureInfo.InvariantCulture, out int amount))
        {
            // A negative amount parses as well, and a name that the store does not know gets a new
            // counter.
            AchievementSaveManager.Instance.GetProgress(_achievementIdInput.Text).AddValue(amount, saveData: true);
        }
        else
        {
            Refuse($"'{value}' is not a whole number.");
        }
    }

    /// <summary>
    /// This waits for the first frame because the layout sets _stageInput only after it has added
    /// the component.
    /// </summary>
    protected override void OnFirstFrame() => _stageInput.Confirmed += OnStageInputSubmit;

    private static void Refuse(string reason)
    {
        Log.Warning(reason);
        AudioManager.Instance.PlaySfx("Denied");
    }
}
