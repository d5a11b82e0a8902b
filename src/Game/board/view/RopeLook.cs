using Marvesk.Corvane.Goals;

namespace Marvesk.Corvane.Map;

/// <summary>How a segment is to be drawn in this frame.</summary>
/// <param name="Tint">How much of the stretch material shows, from 0 to 1.</param>
/// <param name="Outline">From 0, none, to 1, the widest.</param>
internal readonly record struct RopeLook(RopeMaterial Material, RopeMaterial StretchMaterial, float Tint, float Outline);
