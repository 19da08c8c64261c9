/*
 * Works out from the player's current stage which face a gate shows and which stage its button
 * starts. Setup fixes this state, and a press then either leaves for the stage at once or, while
 * the pyramid shows, flies it to the following group first. Both ways end in GoToStage and the
 * map's MapExit, which lets one departure through. NextPyramid has to be set before the press for
 * the flight to happen.
 */
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Ten stages on the level map: locked, being played or opened. A group's last gate is a pyramid at its last stage.</summary>
internal sealed class StageGateController : Component
{
    public const int StageCount = 10;
    public const float FlightSeconds = 2;
    public const Ease FlightEase = Ease.InOutSine;

    internal SceneObject lockGate = null!;
    internal SceneObject activeGate = null!;
    internal SceneObject openedGate = null!;
    internal SceneObject? pyramidObject;
    internal PictureButton _button = null!;
    internal Label _number = null!;

    /// <summary>The traveller, and whatever else shows only at the gate that the player has reached.</summary>
    internal SceneObject[] _hereMarks = [];
    internal Action? _onTakeOff;

    private int _minStageId;
    private int _maxStageId;
    private int stageToPlay;

    /// <summary>The pyramid gate of the following group.</summary>
    public StageGateController? NextPyramid { get; set; }

    private bool ShowsPyramid => pyramidObject is { IsSwitchedOn: true };

    public void Setup(int minStageId, int currentStageId)
    {
        (_minStageId, _maxStageId) = (minStageId, minStageId + StageCount - 1);
        bool isCurrent = currentStageId >= _minStageId && currentStageId <= _maxStageId;
        pyramidObject?.SetActive(currentStageId == _maxStageId);
        lockGate.SetActive(currentStageId < _minStageId);
        openedGate.SetActive(currentStageId > _maxStageId);
        // Comes after the pyramid has been switched, since ShowsPyramid reads that state; at stage
        // 100 the pyramid takes the active face's place.
        activeGate.SetActive(isCurrent && !ShowsPyramid);
        // With current stage 37, the gate for 31 to 40 plays 37, while the passed gate before it
        // replays from 21.
        stageToPlay = isCurrent ? currentStageId : _minStageId;
        _number.Text = ShowsPyramid ? "" : stageToPlay.ToString(CultureInfo.InvariantCulture);
        _button.Button.Focusable = !lockGate.IsSwitchedOn;
        if (ShowsPyramid)
        {
            _button.Owner.Box.Size = pyramidObject!.Box.Size;
        }
    }

    public void MarkAsHere()
    {
        Array.ForEach(_hereMarks, mark => mark.SetActive(true));
        _button.Button.Focus();
    }

    public void OnPressed()
    {
        if (ShowsPyramid)
        {
            MovePyramidToNext();
        }
        else
        {
            GoToStage();
        }
    }

    public void GoToStage()
    {
        if (lockGate.IsSwitchedOn)
        {
            _button.Refuse();
        }
        else
        {
            MapExit.Of(this).ToStage(stageToPlay);
        }
    }

    public void MovePyramidToNext()
    {
        // The last group is given no next pyramid, so its pyramid starts the stage without a
        // flight.
        if (NextPyramid is not { } next || pyramidObject == null)
        {
            GoToStage();
            return;
        }

        // Raises the input shield without marking the map as left, so the GoToStage after the
        // flight still gets through; a second press stops here.
        if (!MapExit.Of(this).TryBegin())
        {
            return;
        }

        // The traveller has gone aboard.
        Array.ForEach(_hereMarks, mark => mark.SetActive(false));
        pyramidObject.Transform.SetParent(null, keepWorldPlace: true);
        ScrollViewFocusWSObject.Instance.allowMoveDrag = true;
        AudioManager.Instance.PlaySfx("Whoosh");
        _onTakeOff?.Invoke();
        pyramidObject.Transform.MoveTo(next.Transform.Position, FlightSeconds).WithEase(FlightEase).OnComplete(() =>
        {
            AudioManager.Instance.PlaySfx("Thud");
            activeGate.SetActive(true);
            next.Owner.SetActive(true);
            GoToStage();
        });
    }
}
