namespace Sparkpit.Content.Screens;

/// <summary>
/// The pieces of a popup. Put its content in <paramref name="Body"/>, and its script on <paramref name="Root"/>.
/// </summary>
/// <param name="Close">Null unless asked for. It does nothing until it is wired.</param>
public sealed record Popup(
    UiEntity Root, CanvasGroup Group, Image Dimmer, UiEntity Panel, UiEntity Body, Label Title, Button? Close);
