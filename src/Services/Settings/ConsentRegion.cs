namespace Tombfoolery.Services;

/// <summary>Where the player is, as far as privacy law is concerned.</summary>
internal enum ConsentRegion
{
    Other,

    /// <summary>The European Economic Area, where the player has to be asked.</summary>
    Eea,
}
