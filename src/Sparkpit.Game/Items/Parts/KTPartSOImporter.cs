namespace Sparkpit.Items;

/// <summary>The asset to which tools attach a table of parts to import. The game does not read it.</summary>
public class KTPartSOImporter : SerializableScriptableObject;
