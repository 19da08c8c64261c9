namespace Zorvane.LocalizationTool;

/// <summary>The short way for a layout to have a label translated.</summary>
public static class LabelLocalization
{
    /// <summary>Has the label show the key's text, with <paramref name="number"/> in place of {0} when one is given.</summary>
    public static Label Localize(this Label label, string key, int? number = null)
    {
        label.Owner.Add(new LocalizedSdfText { id = key, hasParam = number != null, param = number ?? 0, m_Text = label });
        return label;
    }
}
