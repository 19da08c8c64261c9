namespace VarnockGames;

/// <summary>Hears which skins a check has unlocked, also when there were none.</summary>
internal delegate void SkinUnlockEvent(List<string> skinIds);
