namespace Greywild.Kits.Placement;

/// <summary>A place where a new piece may join a placed one: the new piece's origin there and its heading.</summary>
/// <param name="Aim">The point that the player's aim is measured against, such as the middle of a wall to be.</param>
public readonly record struct Socket(Vector3 Position, float Yaw, Vector3 Aim);

/// <summary>
/// Where each kind of piece joins each kind of placed piece, on the building grid. Every socket is given in the
/// world, from the host's pose; the host's yaw is kept, so that a house stays square.
/// </summary>
public static class Sockets
{
    private const float Half = PieceGrid.Half;

    private static readonly Vector3[] Sides = [new(0, 0, Half), new(Half, 0, 0), new(0, 0, -Half), new(-Half, 0, 0)];
    private static readonly Vector3[] Corners = [new(Half, 0, Half), new(Half, 0, -Half), new(-Half, 0, -Half),
        new(-Half, 0, Half)];

    /// <summary>The sockets that a placed piece offers to a new piece of <paramref name="kind"/>.</summary>
    /// <param name="facing">The player's heading in degrees, for pieces that turn the way the player faces.</param>
    public static void Offer(PlacedPiece host, PieceKind kind, float facing, List<Socket> into)
    {
        if (!host.Spec.Hosts)
            return;

        var at = host.Entity.Position;
        var yaw = host.Entity.Euler.Y;
        var turn = Rotations.Yaw(yaw);
        var hostKind = host.Spec.Kind;
        var isDeck = hostKind is PieceKind.Foundation or PieceKind.Floor;
        var isSlab = isDeck || hostKind == PieceKind.Roof;
        switch (kind)
        {
            case PieceKind.Foundation when hostKind == PieceKind.Foundation:
            case PieceKind.Floor or PieceKind.Roof when isSlab && hostKind != PieceKind.Foundation:
                // A neighbour faces away from its host, so that steps beside a foundation climb up to it.
                for (var i = 0; i < Sides.Length; i++)
                {
                    var next = at + turn.Rotate(Sides[i] * 2);
                    into.Add(new Socket(next, yaw + 90 * i + 180, next));
                }

                break;
            case PieceKind.Floor or PieceKind.Roof when hostKind == PieceKind.Wall:
                foreach (var across in (ReadOnlySpan<float>)[-1, 1])
                {
                    var top = at + turn.Rotate(new Vector3(0, PieceGrid.WallHeight + PieceGrid.FloorThickness,
                        across * Half));

                    // A roof's ridge runs the way the player faces.
                    into.Add(new Socket(top, yaw + Quarter(facing - yaw), top));
                }

                break;
            case PieceKind.Wall when isDeck:
                for (var i = 0; i < Sides.Length; i++)
                {
                    var foot = at + turn.Rotate(Sides[i]);
                    into.Add(new Socket(foot, yaw + 90 * i, foot + new Vector3(0, PieceGrid.WallHeight / 2, 0)));
                }

                break;
            case PieceKind.Pillar when isDeck:
                foreach (var corner in Corners)
                {
                    var foot = at + turn.Rotate(corner);
                    into.Add(new Socket(foot, yaw, foot + new Vector3(0, PieceGrid.WallHeight / 2, 0)));
                }

                break;
            case PieceKind.Stair when isDeck:
                into.Add(new Socket(at, yaw + Quarter(facing - yaw), at + new Vector3(0, 1, 0)));
                break;
            case PieceKind.Door when host.Spec.Opening == Opening.Door:
            case PieceKind.Flap when host.Spec.Opening == Opening.Window:
                into.Add(new Socket(at, yaw, at + new Vector3(0, 1.2f, 0)));
                break;
            case PieceKind.Fence when hostKind == PieceKind.Fence:
                foreach (var end in (ReadOnlySpan<float>)[-1, 1])
                {
                    var next = at + turn.Rotate(new Vector3(end * PieceGrid.FenceLength, 0, 0));
                    into.Add(new Socket(next, yaw, next + new Vector3(0, 1.5f, 0)));
                }

                break;
        }
    }

    /// <summary>The nearest whole quarter turn to an angle, in degrees.</summary>
    public static float Quarter(float degrees) => MathF.Round(degrees / 90) * 90;

    /// <summary>Whether a kind of piece must join another, or may stand on its own.</summary>
    public static bool NeedsHost(PieceKind kind) => kind is not (PieceKind.Foundation or PieceKind.Fence
        or PieceKind.Item or PieceKind.Hanging);
}
