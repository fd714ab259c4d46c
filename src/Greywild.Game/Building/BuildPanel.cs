using Greywild.Kits.Placement;

namespace Greywild.Game.Building;

/// <summary>
/// A category's panel on the HUD: the chosen piece's name, picture and cost (red while the bag lacks it), the pieces
/// on either side of it, the mode, why the preview is red, and the keys. It refreshes itself while it shows.
/// </summary>
public sealed class BuildPanel : Component
{
    public required BuildCategory Category { get; init; }

    public required JoistFirstPersonPlacement Placement { get; init; }

    /// <summary>The category's collection, in its order.</summary>
    public required IReadOnlyList<BuildPiece> Pieces { get; init; }

    /// <summary>A picture per piece, in the order of <see cref="Pieces"/>.</summary>
    public required IReadOnlyList<Texture> Pictures { get; init; }

    public required Label TextControlSelectedPrefab { get; init; }
    public required Label Resources { get; init; }
    public required Image Picture { get; init; }
    public required Label TextControlMode { get; init; }

    /// <summary>Why the preview cannot be placed, or the last refusal.</summary>
    public required Label Problem { get; init; }

    /// <summary>"3 / 65": where the chosen piece is in the collection.</summary>
    public Label? Position { get; init; }

    /// <summary>Small pictures of the pieces round the chosen one, the chosen one in the middle.</summary>
    public IReadOnlyList<Image> Strip { get; init; } = [];

    public static readonly Color Short = Color.Hex(0xFF7A66);

    protected override void OnFrame() => UpdateControls();

    /// <summary>Writes the selected piece, its cost as charged, its picture, the mode and the problem.</summary>
    public void UpdateControls()
    {
        var placement = Placement.Placement;
        if (placement.Current is { } piece)
        {
            TextControlSelectedPrefab.Text = piece.Name;
            var rule = Placement.RuleOf(piece.Name);
            Resources.Text = rule?.Shown ?? "Cannot be built";
            var affordable = rule?.Affordable(Placement.Haversack.CountItem) ?? false;
            Resources.Color = affordable ? Theme.Text : Short;
            var index = Placement.Index;
            if (index < Pictures.Count)
                Picture.Texture = Pictures[index];
            Position?.Text = $"{index + 1} / {Pieces.Count}";
            var middle = Strip.Count / 2;
            for (var i = 0; i < Strip.Count; i++)
            {
                var at = ((index + i - middle) % Pieces.Count + Pieces.Count) % Pieces.Count;
                Strip[i].Texture = Pictures[at];
            }
        }

        TextControlMode.Text = placement.Mode switch
        {
            PlacementMode.Placement => "Placing",
            PlacementMode.Destruction => "Removing: aim at a piece",
            _ => "Press E to place, R to remove",
        };
        Problem.Text = placement.Mode == PlacementMode.Placement && !placement.CanPlace && placement.Preview is not null
            ? placement.Problem
            : Placement.Refusal;
    }
}
