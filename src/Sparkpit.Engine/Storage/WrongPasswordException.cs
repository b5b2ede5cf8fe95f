namespace Sparkpit.Engine.Storage;

/// <summary>A sealed file that another password made: it is whole, and opens again once that password is set.</summary>
internal sealed class WrongPasswordException() : Exception("The file was sealed with another password.");
