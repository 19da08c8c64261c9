namespace Tombfoolery.Authoring;

/// <summary>How a stage came out of its proof.</summary>
internal enum ProofVerdict
{
    Proved,

    /// <summary>Everything holds but a human run lost, and the stage's file says that it is still too tight.</summary>
    TooTight,
    Failed,
}
