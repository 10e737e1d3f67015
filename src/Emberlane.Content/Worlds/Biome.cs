using Emberlane.Engine.Particles;

namespace Emberlane.Content.Worlds;

/// <summary>What one region looks like: its light and haze, its ground, and what grows and stands there.</summary>
internal sealed record Biome
{
    public static Vector3 SunDirection { get; } = Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.35f));

    public required Air Air { get; init; }

    public required Color Sunlight { get; init; }

    public required Color Ground { get; init; }

    public required Color GroundShade { get; init; }

    public required Color Path { get; init; }

    /// <summary>The stones set into the path.</summary>
    public required Color Paving { get; init; }

    /// <summary>The share of the path that is paved.</summary>
    public float Paved { get; init; } = 0.24f;

    /// <summary>Water, lava or ice.</summary>
    public required Paint Liquid { get; init; }

    public required Color Shore { get; init; }

    /// <summary>What the liquid brightens to in the middle of a pool.</summary>
    public Color Sheen { get; init; } = Color.Hex(0xa8f0f4);

    /// <summary>Scales the pools beside a battlefield; 0 for none.</summary>
    public float Wetness { get; init; } = 1;

    /// <summary>About 3 tall: trees and crags. In these lists a prop that is named twice comes up twice as often.</summary>
    public required Mesh[] Tall { get; init; }

    /// <summary>About 1 tall: bushes and boulders.</summary>
    public required Mesh[] Low { get; init; }

    /// <summary>Underfoot: grass, flowers and pebbles.</summary>
    public required Mesh[] Litter { get; init; }

    public Mesh[] Afloat { get; init; } = [];

    /// <summary>Lines the right side of the path, and mirrored the left.</summary>
    public required Mesh Wayside { get; init; }

    /// <summary>What the path leads to; about 8 wide.</summary>
    public required Mesh Landmark { get; init; }

    /// <summary>One unit tall, to be scaled up on the horizon.</summary>
    public required Mesh Mountain { get; init; }

    /// <summary>Makes what drifts through the air: pollen, embers, snow.</summary>
    public required Func<ParticleSystem> Motes { get; init; }
}
