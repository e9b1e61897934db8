namespace Tidecall.Art.Tackle;

/// <summary>A small shape in the x-y plane, alike from front and back, that reaches about 1 from its origin.</summary>
internal delegate void Motif(MeshBuilder mesh);
