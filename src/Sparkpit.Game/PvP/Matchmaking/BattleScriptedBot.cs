namespace Sparkpit.PvP;

/// <summary>The hand-picked robots of one battle, one for each bot.</summary>
public sealed record BattleScriptedBot(params ScriptedBot[] bots);
