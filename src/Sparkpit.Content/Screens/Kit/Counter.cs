namespace Sparkpit.Content.Screens;

/// <summary>The pieces of a number with an icon.</summary>
public sealed record Counter(UiEntity Root, Image Icon, Label Value);
