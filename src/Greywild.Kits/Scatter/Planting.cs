namespace Greywild.Kits.Scatter;

/// <summary>One thing that a chunk of a scatter field holds: which kind, where, turned and sized how.</summary>
/// <param name="Kind">The index of its kind in <see cref="ScatterField.Kinds"/>.</param>
/// <param name="Yaw">Degrees about the upright.</param>
/// <param name="Scale">Of the kind's model, about 1.</param>
/// <param name="Pick">0 to 1: chooses among the kind's looks.</param>
/// <param name="Tint">Multiplies the model's colours, for variety from one to the next.</param>
public readonly record struct Planting(int Kind, Vector3 Position, float Yaw, float Scale, float Pick, Color Tint);
