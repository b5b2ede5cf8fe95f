namespace Sparkpit.DevTools;

/// <summary>Brings up the developer panel. Outside developer mode it does not exist.</summary>
public static class CheatMode
{
    public const string TemplateName = "Cheat";

    public static void AutoInstantiate_Resources()
    {
        if (GameDataSO.Instance.isDevMode && Assets.Find<Template>(TemplateName) is { } template)
        {
            var panel = Copier.Instantiate(template.Root);
            panel.Name = TemplateName;
            Scenes.KeepAlive(panel);
        }
    }
}
