namespace Tombfoolery.Services;

/// <summary>Has a label show a key's text in the player's language. The game supplies it: the services have no texts.</summary>
public delegate void LabelTranslator(Label label, string key);
