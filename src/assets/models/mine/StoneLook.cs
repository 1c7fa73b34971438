namespace Quillo.Assets;

/// <summary>
/// The meshes of one kind of stone: a boulder that wears down in steps, and the ore that sticks out of it.
/// </summary>
public sealed class StoneLook
{
    /// <summary>The steps of wear: the share of health above which each is shown, and its size.</summary>
    public static readonly (float Health, float Size)[] Steps =
        [(0.85f, 1), (0.65f, 0.9f), (0.45f, 0.8f), (0.25f, 0.7f), (0, 0.58f)];

    private static readonly Vector3 BoulderSize = new(1.65f, 1.2f, 1.6f);

    /// <summary>
    /// Each lump's bearing and lean in degrees, and its size. The first four form a vein across the front.
    /// </summary>
    private static readonly (float Bearing, float Lean, float Size)[] Lumps =
        [(20, 10, 0.92f), (165, 38, 0.72f), (235, 46, 0.56f), (100, 66, 0.48f), (300, 56, 0.66f), (195, 74, 0.55f),
            (50, 52, 0.6f)];

    /// <param name="lumps">How many pieces of ore show, up to seven.</param>
    public StoneLook(Ore ore, int lumps, Color host)
    {
        var seed = ore.Drop.id.Sum(letter => letter);
        var pieces = Lumps.Take(lumps).Aggregate(new Model(), (model, lump) => Embed(model, ore.Piece, lump));
        Pieces = pieces.ToMesh();
        Bodies = [.. Steps.Select((step, wear) => Body(host, step.Size, seed, wear).ToMesh())];
        Whole = Body(host, 1, seed, wear: 0).Add(pieces).ToMesh();
    }

    /// <summary>The untouched stone as one mesh.</summary>
    public Mesh Whole { get; }

    /// <summary>The bare boulder at each step.</summary>
    public Mesh[] Bodies { get; }

    /// <summary>The ore on a full-sized boulder.</summary>
    public Mesh Pieces { get; }

    private static Model Body(Color host, float size, int seed, int wear)
    {
        var outcrop = new Model()
            .Boulder(BoulderSize, host, seed: seed + wear, facets: 13)
            .Boulder(new(0.9f, 0.62f, 0.85f), host.Shade(0.9f), new(0.52f, 0, -0.48f), seed: seed, facets: 8)
            .Boulder(new(0.75f, 0.45f, 0.7f), host.Shade(0.94f), new(-0.62f, 0, 0.38f), seed: seed + 1, facets: 7);
        var body = new Model().Add(outcrop, scale: size);
        for (var i = 0; i < wear; i++)
        {
            var beside = Rotations.Yaw(140 * i + 20).Turn(Vector3.Forward) * 0.85f;
            body.Boulder(new(0.34f, 0.22f, 0.3f), host.Shade(0.9f), beside, seed: i, facets: 8);
        }

        return body;
    }

    private static Model Embed(Model model, Model piece, (float Bearing, float Lean, float Size) lump)
    {
        var turn = new Vector3(lump.Lean, lump.Bearing, 0);
        var outward = Rotations.Euler(turn).Turn(Vector3.Up);
        var foot = BoulderSize * (Vector3.Up * 0.42f + outward * new Vector3(0.4f, 0.45f, 0.4f));
        return model.Add(piece, foot, turn, lump.Size);
    }
}
