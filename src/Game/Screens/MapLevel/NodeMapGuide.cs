using UI.Map.Node;
using Zorvane.AudioUtils;

namespace VarnockGames;

/// <summary>Shows the player where they are on the node map and what to tap next, and offers that node's mini-game.</summary>
internal sealed class NodeMapGuide : Component
{
    private const float HopSeconds = 0.42f;
    private const float HopHeight = 34;
    private const float HopPause = 0.2f;

    /// <summary>The map comes up every ten stages, which is this many nodes.</summary>
    private const int Hops = 2;

    private static readonly Vector2 Foothold = new(0, 14);

    /// <summary>Starts at the foot of the chain.</summary>
    internal SceneObject _traveller = null!;

    /// <summary>What is put on the node to tap.</summary>
    internal SceneObject[] _marks = [];
    internal Button _urn = null!;

    private NodeController _next = null!;

    public void Show(List<NodeController> nodes, int stageId)
    {
        int passed = nodes.Count(node => node.LevelIndex < stageId);
        _next = nodes[Math.Min(passed, nodes.Count - 1)];
        _next._button.Button.Focus();
        Array.ForEach(_marks, mark => mark.Transform.Position = _next.Transform.Position);

        // With everything done the top node is the one to tap, so the traveller stops beside it.
        IEnumerable<Vector2> behind = nodes.TakeWhile(node => node != _next).Select(node => node.Transform.LocalPosition + Foothold);
        StartRoutine(Climb([.. behind.Prepend(_traveller.Transform.LocalPosition).TakeLast(Hops + 1)]));
    }

    public void OpenUrn()
    {
        _urn.Owner.SetActive(false);
        _next._button.Button.Focus();
        _next.ChallageRandom();
    }

    private IEnumerator<Wait> Climb(Vector2[] footholds)
    {
        Transform body = _traveller.Transform;
        Animator animator = _traveller.Require<Animator>();
        body.LocalPosition = footholds[0];
        foreach (Vector2 to in footholds.Skip(1))
        {
            Vector2 from = body.LocalPosition;
            Face(to);
            yield return Wait.Seconds(HopPause);
            animator.SetBool(SkinAnimations.Grounded, false);
            Tween.Run(_traveller, HopSeconds, t =>
            {
                body.LocalPosition = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * HopHeight * t * (1 - t));
                animator.SetNumber(SkinAnimations.VerticalSpeed, 0.5f - t);
            }).WithEase(Ease.Linear);
            yield return Wait.Seconds(HopSeconds);
            animator.SetBool(SkinAnimations.Grounded, true);
            AudioManager.Instance.PlaySfx("Land");
        }

        Face(_next.Transform.LocalPosition);

        void Face(Vector2 place) =>
            body.LocalScale = body.LocalScale with { X = MathF.CopySign(body.LocalScale.X, place.X - body.LocalPosition.X) };
    }
}
