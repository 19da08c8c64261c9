namespace Zorvane.ScenesManager;

/// <summary>The starting point for a new full screen.</summary>
public sealed class TemplateController : Controller
{
    public const string TEMPLATE_SCENE_NAME = "Template";

    public override string SceneName() => TEMPLATE_SCENE_NAME;
}
