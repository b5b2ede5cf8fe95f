namespace Nimbrel.Monetization;

/// <summary>The place for a real store. The game contacts none, so it never becomes ready.</summary>
public class VantorIAPService : AbstractIAPService;
