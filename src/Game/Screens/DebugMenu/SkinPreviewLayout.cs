/*
 * Builds the skin preview page, with a card for each skin and a row of pose buttons. Build fills
 * the two renderer lists of PlayerSkinDebugger in the order of its skin list, because that
 * component pairs the three by position when it dresses the figures. A pose button runs Play,
 * which rewinds the models and then applies the pose's parameters in turn.
 */
using DataChallages;
using static VarnockGames.Platformer.PlayerSkinDebugger;
using static VarnockGames.SkinAnimations;

namespace Zorvane.Utils.DebuggerTool;

/// <summary>The skin preview's objects: every skin beside its goal, and a button for each animation.</summary>
internal static class SkinPreviewLayout
{
    private const int Columns = 4;

    private static readonly Vector2 Cell = new(128, 134);

    /// <summary>
    /// Each value has to parse as its type in SetAnimParam; a trigger's value is not read, so it
    /// stays empty.
    /// </summary>
    private static readonly (string Icon, (string Name, ParamType Type, string Value)[] Parameters)[] Poses =
    [
        ("hourglass", [(Grounded, ParamType.Bool, "true"), (Walking, ParamType.Bool, "false")]),
        ("right", [(Grounded, ParamType.Bool, "true"), (Walking, ParamType.Bool, "true")]),
        ("up", [(Grounded, ParamType.Bool, "false"), (VerticalSpeed, ParamType.Float, "1")]),
        ("down", [(Grounded, ParamType.Bool, "false"), (VerticalSpeed, ParamType.Float, "-1")]),
        ("skull", [(Death, ParamType.Trigger, "")]),
        ("flag", [(Activate, ParamType.Trigger, "")]),
    ];

    public static SkinDefinitionAsset[] AllSkins() => [.. CacheManager.Instance.DictionaryDataSkins.Values];

    public static void Build(SceneObject root)
    {
        SceneObject page = DebugPage.Build(root, "Skin preview", DebugMenuLayout.SortOrder + 1, root.Destroy);
        PlayerSkinDebugger preview = page.Add(new PlayerSkinDebugger { _skins = [.. AllSkins()] });
        foreach ((int index, SkinDefinitionAsset skin) in preview._skins.Index())
        {
            // Centres the four columns on x = 0 and fills the rows downwards. Index 5 is column 1
            // of row 1, so (-0.5, -1) times the cell is (-64, -134), and the offset brings the
            // card to (-64, 120).
            Vector2 place = new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns)) * Cell + new Vector2(0, 254);
            SceneObject card = page.AddPanel(place.X, place.Y, Cell.X - 4, Cell.Y - 6, Color.Rgb(0xf4c27a));
            card.AddLabel(skin.Id, 0, -44, Cell.X - 20, 22, 17, Palette.Outline);
            preview._goalSkinRenderers.Add(PlayerGoalSkinRenderer.AddTo(card.AddFigure("Goal", 24, -28, 0.85f)));
            preview._characterSkinRenderers.Add(card.AddTraveller(-28, -28, 0.9f, facesLeft: false));
        }

        Button[] buttons = [.. Poses.Select((pose, i) => page.AddGameButton(
            pose.Icon, -210 + 84 * i, -404, 74, 74, Tone.Cream, pose.Icon, onClick: () => Play(preview, pose.Parameters)))];
        buttons[0].Focus();
    }

    private static void Play(PlayerSkinDebugger preview, (string Name, ParamType Type, string Value)[] parameters)
    {
        // This has to come before the parameters, or a walk chosen after the skull would not show.
        preview.Rewind();
        foreach ((string name, ParamType type, string value) in parameters)
        {
            (preview._animParamName, preview._animParamType, preview._animParamValue) = (name, type, value);
            // DebugAnim applies just the one parameter held in the fields, so it runs once for
            // each.
            preview.DebugAnim();
        }
    }
}
