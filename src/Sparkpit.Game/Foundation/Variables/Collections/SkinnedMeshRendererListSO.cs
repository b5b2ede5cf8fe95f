namespace Sparkpit.Foundation;

/// <summary>A shared list of mesh renderers.</summary>
public class SkinnedMeshRendererListSO : ListVariable<MeshRenderer>;
