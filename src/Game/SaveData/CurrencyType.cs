namespace VarnockGames.UserSaveData;

/// <summary>The kinds of item that things can be paid with.</summary>
internal enum CurrencyType
{
    Money = 101,
}
