namespace Sparkpit.Foundation;

/// <summary>A shared reference to a mesh renderer, set at run time.</summary>
public class SkinnedMeshRendererVariableReference : VariableReference<MeshRenderer?>;
