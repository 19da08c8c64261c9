using System.Globalization;

namespace Zorvane.AdsMediation;

/// <summary>The places in the game where an ad can show. Remote rules and analytics know them by number.</summary>
public static class AdPlacement
{
    public static readonly Type Banner = 1001;
    public static readonly Type Interstitial = 1002;
    public static readonly Type Reward = 1003;
    public static readonly Type App_Open_Ad = 1005;
    public static readonly Type Banner_Common = 101;
    public static readonly Type SkipLevel_Reward = 202;
    public static readonly Type GameWin_Inter = 301;
    public static readonly Type Splash_Interstitial = 302;
    public static readonly Type GameLose_Inter = 303;
    public static readonly Type RatePopUp_Inter = 304;
    public static readonly Type Splash_AppOpen = 401;
    public static readonly Type Resume_AppOpen = 402;

    /// <summary>One placement; its text form is its number.</summary>
    public readonly record struct Type
    {
        private readonly int _Value;

        private Type(int value) => _Value = value;

        public static implicit operator Type(int value) => new(value);

        public static implicit operator int(Type placement) => placement._Value;

        public override string ToString() => _Value.ToString(CultureInfo.InvariantCulture);
    }
}
