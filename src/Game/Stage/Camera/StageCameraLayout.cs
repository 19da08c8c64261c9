namespace VarnockGames;

/// <summary>The camera rig of a stage: the fit moves the rig, and the shake moves the camera inside it.</summary>
internal static class StageCameraLayout
{
    /// <summary>Centres the view on <paramref name="parent"/>.</summary>
    public static Camera Build(SceneObject parent)
    {
        SceneObject rig = parent.AddChild("Camera Rig");
        SceneObject eye = rig.AddChild("Camera");
        Camera camera = eye.Add<Camera>();
        eye.Add(new CameraScreenResolution
        {
            m_Camera = camera,
            m_CameraPivot = rig.Transform,
            _aspectRatioFilter = CameraScreenResolution.AspectRatioFilter.ThinnerOnly,
            updatePerFrame = true,
        });
        rig.Add(new CameraShaker
        {
            shakeTarget = eye.Transform,
            _audioSource = rig.Add(new AudioSource { Clip = Resources.Load<AudioClip>("Sounds/Sfx/Rumble"), Loop = true }),
            _audioVolumeIncrement = 4,
            _audioVolumeMax = 0.7f,
        });
        return camera;
    }
}
