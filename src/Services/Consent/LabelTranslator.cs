namespace Tombfoolery.Services;

/// <summary>Has a label show a key's text in the player's language. The services have no texts of their own, so the game supplies it.</summary>
public delegate void LabelTranslator(Label label, string key);
