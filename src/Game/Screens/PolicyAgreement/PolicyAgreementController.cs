using Zorvane.Firebase;

/// <summary>The privacy policy, which has to be accepted once; accepting it starts the first stage.</summary>
internal sealed class PolicyAgreementController : Controller
{
    public const string POLICYAGREEMENT_SCENE_NAME = "PolicyAgreement";
    public const string PREF_HAS_ACCEPTED_POLICY = "HasAcceptedPolicy";

    public static bool HasAcceptedPolicy() => Preferences.GetInt(PREF_HAS_ACCEPTED_POLICY) == 1;

    public override string SceneName() => POLICYAGREEMENT_SCENE_NAME;

    public override void OnKeyBack() { }

    public void OnAccept()
    {
        Preferences.SetInt(PREF_HAS_ACCEPTED_POLICY, 1);
        Preferences.Flush();
        Manager.Load(GamePlatformerController.GAMEPLATFORMER_SCENE_NAME);
        FirebaseManager.LogEvent("Policy_Btn_Accept_Tap");
    }
}
