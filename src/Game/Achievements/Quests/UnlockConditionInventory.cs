/*
 * Judges a quest by the owned amount of one item. IsComplete turns the comparison with the
 * required amount into a single flag and asks whether the accepted set contains it.
 */
namespace VarnockGames.Platformer;

/// <summary>Own less of an item than an amount, exactly that, or more.</summary>
internal sealed class UnlockConditionInventory(string itemId, int requiredAmount, UnlockConditionInventory.ComparisonType comparisonType)
    : QuestUnlockBase
{
    private readonly string _itemId = itemId;
    private readonly int _requiredAmount = requiredAmount;
    private readonly ComparisonType _comparisonType = comparisonType;

    [Flags]
    public enum ComparisonType
    {
        Less = 1,
        Equal = 2,
        More = 4,
    }

    /// <summary>
    /// With 5 owned and 3 required the flag is More (4), which a set of Equal | More (6) contains.
    /// </summary>
    public override bool IsComplete() => _comparisonType.HasFlag(GetProgress().CompareTo(_requiredAmount) switch
    {
        < 0 => ComparisonType.Less,
        0 => ComparisonType.Equal,
        > 0 => ComparisonType.More,
    });

    public override int GetProgress() => UserInventory.Instance.GetItemOwnedAmount(_itemId);

    public override int GetRequiredValue() => _requiredAmount;

    /// <summary>
    /// Progress is measured from the item's default amount, so what a player starts with earns
    /// none.
    /// </summary>
    protected override float Estimate() => Between(PlayerItem.GetDefaultAmount(_itemId), GetProgress(), _requiredAmount);
}
