using VarnockGames.Utils;
using Zorvane.LocalizationTool;

namespace VarnockGames;

/// <summary>One skin: its texts and its art. The sprite sheet is not read until a picture is asked for.</summary>
public sealed class SkinDefinitionAsset
{
    private readonly string _sheet;

    private SkinDefinitionAsset(YamlNode file)
    {
        file.AllowOnly("name", "type", "order", "art", "description", "label");
        Id = Path.GetFileNameWithoutExtension(file.File);
        SkinName = file["name"].Text;
        SkinType = file["type"].AsEnum<SkinType>();
        Order = file["order"].AsInt();
        Description = file["description"].Text;
        LabelText = file.Find("label")?.Text ?? "";
        _sheet = file["art"].Text;
    }

    /// <summary>The name of the skin's file.</summary>
    public string Id { get; }

    /// <summary>The skin's name in the catalogue. The player reads <see cref="ShownName"/>.</summary>
    public string SkinName { get; }

    /// <summary>The text key of the name, which each language gives in its own words.</summary>
    public string NameKey => $"Skin_{Id}_Name";

    public string ShownName => LocalizationController.Localize(NameKey);

    public SkinType SkinType { get; }

    /// <summary>Its place on the skin screen.</summary>
    public int Order { get; }

    /// <summary>A text key.</summary>
    public string Description { get; }

    /// <summary>The text key of the quest, in which {0} stands for the required value.</summary>
    public string LabelText { get; }

    public ConditionToUnlock? UnLockCondition { get; set; }

    public QuestUnlockBase? QuestUnlock => AssetLoadWrapper.LoadUnlockCondition(Id);

    /// <summary>Its quest is complete, and the player has not been given it yet.</summary>
    public bool IsDue => !UserCharacterSkin.HasSkin(Id) && QuestUnlock?.IsComplete() == true;

    public Sprite SpriteSkin => Sprite.Load(_sheet + "#idle-0");

    public Sprite Goal => Sprite.Load(_sheet + "#goal-idle-0");

    /// <summary>A scrap of the character, for bursts.</summary>
    public Sprite Piece => Sprite.Load(_sheet + "#piece");

    public AnimationSet CharacterAnimator => field ??= SkinAnimations.ForCharacter(_sheet);

    public AnimationSet GoalAnimator => field ??= SkinAnimations.ForGoal(_sheet);

    public List<SkinDieIcon> DieIcons =>
        field ??= [.. SkinDieIcon.AllIds.Select(id => new SkinDieIcon(id, Sprite.Find($"{_sheet}#die-{id}")))];

    /// <summary>The skin being worn, or the default one when the saved id names no skin.</summary>
    public static SkinDefinitionAsset Worn => AssetLoadWrapper.LoadSkin(UserCharacterSkin.GetCurrentSkin()) ?? Default;

    public static SkinDefinitionAsset Default => Require(GameConst.SKIN_DEFAULT);

    /// <summary>The quest in the player's language; empty for a skin without one.</summary>
    public string GetLabelText() => LabelText.Length > 0 && QuestUnlock is { } quest
        ? LocalizationController.Localize("Unlock: ")
            + LocalizationController.Localize(LabelText).Replace("{0}", quest.GetRequiredValue().ToString(CultureInfo.InvariantCulture))
        : "";

    public Sprite GetDieIcon(string dieReasonId) => DieIcons.Find(icon => icon.Id == dieReasonId)?.Sprite ?? SpriteSkin;

    internal static SkinDefinitionAsset Require(string id) => Resources.Require<SkinDefinitionAsset>($"{AssetLoadWrapper.SKIN_PATH}/{id}");

    internal static SkinDefinitionAsset Read(YamlNode file) => new(file);
}
