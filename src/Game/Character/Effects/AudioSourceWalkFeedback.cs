namespace VarnockGames.Platformer;

/// <summary>Plays step sounds in turn.</summary>
internal sealed class AudioSourceWalkFeedback : AudioSourceEffect
{
    private int _currentSoundId;

    protected override AudioClip NextClip()
    {
        AudioClip clip = Clips[_currentSoundId];
        _currentSoundId = (_currentSoundId + 1) % Clips.Count;
        return clip;
    }

    /// <summary>A step that has begun plays to its end.</summary>
    protected override void OnStop() { }
}
