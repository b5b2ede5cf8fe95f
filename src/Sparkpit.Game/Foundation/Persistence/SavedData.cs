namespace Sparkpit.Foundation;

/// <summary>A record that is kept in a save file. Its fields are stored, public or not.</summary>
public abstract class SavedData;
