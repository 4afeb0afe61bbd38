namespace Velmora.Engine;

/// <summary>Another form of a mesh that it can be blended towards.</summary>
/// <param name="Name">What its weight is set by.</param>
/// <param name="Form">The mesh in that form, vertex for vertex.</param>
public sealed record BlendShape(string Name, Mesh Form);
