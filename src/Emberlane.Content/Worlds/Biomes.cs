/*
 * Holds one Biome for each region, made once when the class is first used and then shared by its
 * users. The Make methods choose paints and meshes, and take their air from Sky and, but for the
 * ice, their motes from Sparks. Arena and Meadow copy Woods and replace parts of it, which makes
 * the order of the properties matter. Battlefield reads the properties directly, while Landscape
 * turns the prop lists, Paved and Wetness into a layout.
 */
using Emberlane.Engine.Particles;
using Emberlane.Model.Definitions;
using static Emberlane.Content.Kit.Paints;
using static Emberlane.Content.Worlds.Scenery;

namespace Emberlane.Content.Worlds;

/// <summary>The look of each region, shared by its battlefield, its illustration and its island on the world map.</summary>
internal static class Biomes
{
    /// <summary>
    /// Has to stay above Arena and Meadow: static properties are set in the order they are written,
    /// so further down it would still be null when they copy it, and the class would fail to
    /// initialise. The copies are shallow: what the two do not replace, such as Litter, Liquid and
    /// Motes, is the very object held here.
    /// </summary>
    public static Biome Woods { get; } = MakeWoods();

    public static Biome Wild { get; } = MakeWild();

    public static Biome Desert { get; } = MakeDesert();

    public static Biome Volcano { get; } = MakeVolcano();

    public static Biome Ice { get; } = MakeIce();

    /// <summary>Where players meet: a paved court among autumn trees, hung with banners.</summary>
    public static Biome Arena { get; } = Woods with
    {
        Air = Sky(0x5a7ae0, 0xffd0a0, 0xf0b890),
        Ground = Color.Hex(0x94b848),
        GroundShade = Color.Hex(0x6c9c44),
        Path = Color.Hex(0x9a90b0),
        Paving = Color.Hex(0xbab2cc),
        Paved = 1,
        Wetness = 0,
        Tall = [Oak(Blend(0xd8582c, 0xffb03c)), Oak(Blend(0xd8962c, 0xffe060)), Pillar(Tone(0xdcd6ec), 2.6f), Banner(Tone(0x3c84f0))],
        Low = [Pillar(Tone(0xdcd6ec), 1), Bush(Blend(0xc8482c, 0xff9a3c)), Brazier(Tone(0xb4acd0))],
        Wayside = Banner(Tone(0xe8443c)),
        Landmark = Gatehouse(Tone(0xdcd6ec), Tone(0x3c74e8), Shining(0xffc84a)),
    };

    /// <summary>A plain meadow, for trying things out.</summary>
    public static Biome Meadow { get; } = Woods with
    {
        Wetness = 0,
        Tall = [Pine(Blend(0x1f7a48, 0x4cb85a))],
        Low = [Rock(Tone(0xb8bcd4))],
        Wayside = new(b => b.Add(Fence(), turn: new(0, 90, 0))),
        Landmark = Tent(Tone(0xf4e6c8)),
    };

    /// <summary>
    /// An unlisted region gets Meadow rather than an exception. Arena belongs to no region in this
    /// list, so it is reached through its own property.
    /// </summary>
    public static Biome Of(MapRegion region) => region switch
    {
        MapRegion.Woods => Woods,
        MapRegion.Wild => Wild,
        MapRegion.Desert => Desert,
        MapRegion.Volcano => Volcano,
        MapRegion.Ice => Ice,
        _ => Meadow,
    };

    /// <summary>
    /// A Wetness below 1 leaves Landscape with the first two pool sites, and scales their length
    /// along z: 0.55 shortens the first one's radius from 3.2 to 1.76.
    /// </summary>
    private static Biome MakeWoods()
    {
        // Landscape picks from a list by random index, so holding 2 of the 4 places in Tall makes
        // about half of the tall props pines. The local makes both places share one mesh instead
        // of building two alike.
        var pine = Pine(Blend(0x1c7048, 0x4cb85a));
        var grass = Grass(Blend(0x4a9e3c, 0xa6e05c));
        return new()
        {
            Air = Sky(0x4aa0f0, 0xd8f4e0, 0xb4e4b8),
            Sunlight = Color.Hex(0xfff0b8),
            Ground = Color.Hex(0x7cc84e),
            GroundShade = Color.Hex(0x4ca448),
            Path = Color.Hex(0xd2aa70),
            Paving = Color.Hex(0xe2c694),
            Liquid = Shining(0x4ab8e8, 0.3f),
            Shore = Color.Hex(0xc8e08a),
            Wetness = 0.55f,
            Tall = [pine, pine, Oak(Blend(0x2c8c40, 0x94dc50)), Oak(Blend(0x4c9c34, 0xc8e85a))],
            Low = [Bush(Blend(0x2c8c40, 0x84d050)), Toadstool(Blend(0xd02c30, 0xff6a4c)), Rock(Tone(0xb8bcd4)),
                Fern(Blend(0x2c8c48, 0x8cdc5a)), Log()],
            Litter = [grass, grass, Flower(Flat(0xffffff)), Flower(Flat(0xff8ab8)), Flower(Flat(0xa89cff))],
            Afloat = [LilyPad()],
            Wayside = LanternPost(Shining(0xffcf5a)),
            Landmark = ElderTree(Blend(0x2c8c40, 0xa0e050)),
            Mountain = Mountain(Tone(0x4c9c70), Flat(0x7cc084)),
            Motes = () => Sparks(0xfff0a0, rise: 0.03f),
        };
    }

    /// <summary>
    /// With a Wetness above 1 the five pool sites are all used and stretched: a z radius of 3.2
    /// becomes 4.32. The nearer HazeStart shows in the battle, but the illustration replaces it
    /// with its own.
    /// </summary>
    private static Biome MakeWild()
    {
        var willow = Willow(Blend(0x1a6a62, 0x58c08a));
        // The same mesh grows on land and in water: 2 of 5 places in Low, which Landscape keeps
        // out of the pools, and 1 of 4 in Afloat, which it puts inside them.
        var reeds = Reeds();
        var stone = Blend(0x4c8078, 0xa4c4b8);
        return new()
        {
            Air = Sky(0x1c5c78, 0x9ce0c8, 0x74c8b8) with { AmbientAbove = new(0.62f, 0.7f, 0.76f), HazeStart = 28 },
            Sunlight = Color.Hex(0xf0ffc8),
            Ground = Color.Hex(0x48a068),
            GroundShade = Color.Hex(0x2c7c62),
            Path = Color.Hex(0xb0966c),
            Paving = Color.Hex(0xbcb890),
            Paved = 0.4f,
            Liquid = Shining(0x24a4ac, 0.3f),
            Shore = Color.Hex(0x7cd8b8),
            Wetness = 1.35f,
            Tall = [willow, willow, Palm(Blend(0x1c8460, 0x6cd878)), Willow(Blend(0x4a3c94, 0xb088e0))],
            Low = [reeds, reeds, Toadstool(Blend(0x7a4ae0, 0xd89cff, glow: 0.6f)), Fern(Blend(0x1c7c60, 0x6ce0a0)), Pillar(stone, 0.9f)],
            Litter = [Grass(Blend(0x2c8458, 0x9ce080)), Grass(Blend(0x2c8458, 0x6cd0a0)), Flower(Shining(0x9cf0ff, 0.6f))],
            Afloat = [LilyPad(), LilyPad(), LilyPad(Blend(0xfff0f6, 0xff6aac, glow: 0.3f)), reeds],
            Wayside = LanternPost(Shining(0x8affd8)),
            Landmark = Gate(stone, Shining(0x6affd8)),
            Mountain = Mountain(Tone(0x2c7c74), Flat(0x4c9c84)),
            Motes = () => Sparks(0xb4ff8a, rise: 0.05f),
        };
    }

    /// <summary>
    /// Afloat keeps its empty default, so nothing floats here, though a Wetness of 0.5 still gives
    /// two pools.
    /// </summary>
    private static Biome MakeDesert()
    {
        // One paint for the pillars, the braziers and the gate, so that they look cut from the
        // same rock.
        var sandstone = Blend(0xd09454, 0xffe4ac);
        var mesa = Mesa(Tone(0xe07c48), Tone(0xffbc78));
        return new()
        {
            Air = Sky(0x3c9cf0, 0xffecc0, 0xffdca0) with { Shadow = new(0.35f, 0.1f, 0.25f, 0.3f) },
            Sunlight = Color.Hex(0xffecb8),
            Ground = Color.Hex(0xf8cc74),
            GroundShade = Color.Hex(0xe8a854),
            Path = Color.Hex(0xd09058),
            Paving = Color.Hex(0xe4b078),
            Paved = 0.45f,
            Liquid = Shining(0x30c8d8, 0.3f),
            Shore = Color.Hex(0x9cc858),
            Wetness = 0.5f,
            Tall = [mesa, mesa, Palm(Blend(0x2c9450, 0x8cdc58)), Cactus(), Pillar(sandstone, 2.5f)],
            Low = [Rock(Tone(0xe8945c)), Cactus(), Pillar(sandstone, 1), Urn(Tone(0x34b4c0)), Ribs()],
            Litter = [Pebble(Tone(0xe8a060)), Grass(Blend(0xa8a040, 0xd8d870)), Pebble(Tone(0xffe8b4))],
            Wayside = Brazier(sandstone),
            Landmark = Gate(sandstone, Shining(0x34e8e0)),
            Mountain = Mountain(Tone(0xf0a85c), Flat(0xffd488)),
            Motes = () => Sparks(0xc8a060, rise: 0),
        };
    }

    /// <summary>
    /// Sheen is set here because Landscape blends the rings of each pool towards it; with the
    /// default, the lava would brighten to the same colour as the water of other biomes.
    /// </summary>
    private static Biome MakeVolcano()
    {
        var basalt = Blend(0x3c2c48, 0x84708c);
        // Shared by the vents, the pebbles, the gatehouse and the mountains, so a change of colour
        // or glow here shows in all of them, from underfoot to the horizon.
        var lava = Blend(0xff4a14, 0xffb42c, glow: 1);
        // Fills 3 of the 4 places in Tall, so about one tall prop in four is a dead tree.
        var crag = Crag(basalt);
        return new()
        {
            Air = Sky(0x2a1030, 0xe8582c, 0xa83428) with { AmbientAbove = new(0.72f, 0.66f, 0.76f), AmbientBelow = new(1, 0.62f, 0.52f) },
            Sunlight = Color.Hex(0xffdcb4),
            Ground = Color.Hex(0x54405a),
            GroundShade = Color.Hex(0x382a44),
            Path = Color.Hex(0x987a78),
            Paving = Color.Hex(0xac908c),
            Paved = 0.75f,
            Liquid = Shining(0xff6418),
            Shore = Color.Hex(0x8c2430),
            Sheen = Color.Hex(0xffd84a),
            Wetness = 1.15f,
            Tall = [crag, crag, crag, DeadTree(Tone(0x44303c))],
            Low = [Rock(basalt), Vent(basalt, lava), Crystals(Blend(0xd02434, 0xffa04a, glow: 0.7f)), Rock(basalt)],
            Litter = [Pebble(basalt), Pebble(basalt), Pebble(lava)],
            Wayside = Brazier(basalt),
            Landmark = Gatehouse(basalt, Tone(0xb42c34), lava),
            Mountain = Vent(basalt, lava),
            Motes = () => Sparks(0xff8a30, rise: 0.35f),
        };
    }

    /// <summary>
    /// The motes bypass Sparks because snow has to sink: Gravity is positive here, whereas Sparks
    /// passes on the negative of its rise.
    /// </summary>
    private static Biome MakeIce()
    {
        // Covers the firs, bushes, pebbles and mountains alike, so the snow matches wherever it
        // lies.
        var snow = Blend(0xd4e6ff, 0xffffff);
        var ice = Blend(0x3c9cec, 0xd0f8ff, glow: 0.45f);
        // Takes 3 of the 4 places in Tall, leaving about a quarter of the tall props to the crags
        // of ice.
        var fir = Pine(Blend(0x1c5c74, 0x348c8c), snow);
        return new()
        {
            Air = Sky(0x2c3c9c, 0xa0f0dc, 0xb4dcf4) with
            {
                AmbientAbove = new(0.65f, 0.7f, 0.8f),
                Vignette = 0.16f,
                Shadow = new(0.12f, 0.2f, 0.6f, 0.3f),
            },
            Sunlight = Color.Hex(0xf0e0c0),
            Ground = Color.Hex(0xf4f8ff),
            GroundShade = Color.Hex(0xc8dcf8),
            Path = Color.Hex(0x6c78a4),
            Paving = Color.Hex(0x8898c4),
            Paved = 0.4f,
            Liquid = Shining(0x7cd4f8, 0.3f),
            Shore = Color.Hex(0xb4e4fc),
            Wetness = 0.8f,
            Tall = [fir, fir, fir, Crag(ice)],
            Low = [Crystals(ice), Rock(Blend(0x5c6c9c, 0xe4eeff)), Bush(snow), Crystals(Blend(0x8a6ce8, 0xf0dcff, glow: 0.45f))],
            Litter = [Pebble(snow), Pebble(Tone(0x9cb0d8)), Grass(ice)],
            Afloat = [Pebble(snow)],
            Wayside = Brazier(Tone(0x8ca0d4), Blend(0xe0ffff, 0x3ca8ff, glow: 1)),
            Landmark = Gatehouse(Blend(0x7c98d8, 0xe4f0ff), ice, Shining(0x7ae8ff)),
            Mountain = Mountain(Tone(0x6c88c8), snow),
            Motes = () => new()
            {
                Picture = SoftShapes.Dot,
                Material = new(Shading.Transparent),
                Rate = 16,
                Life = 4,
                Size = (0.07f, 0.15f),
                Speed = 0.4f,
                Gravity = 0.4f,
            },
        };
    }

    /// <summary>
    /// The common base of the air: a biome passes its three colours and overrides the rest using
    /// "with", so a change to these values reaches each biome that does not set its own. The
    /// horizon colour also tints the clouds that Landscape builds.
    /// </summary>
    private static Air Sky(int zenith, int horizon, int haze) => new()
    {
        SkyTop = Color.Hex(zenith),
        SkyBottom = Color.Hex(horizon),
        Haze = Color.Hex(haze, 0.8f),
        HazeStart = 34,
        HazeEnd = 85,
        AmbientAbove = new(0.66f, 0.67f, 0.74f),
        AmbientBelow = new(0.68f, 0.62f, 0.72f),
        Vignette = 0.26f,
    };

    /// <summary>
    /// Gravity is the negative of rise, so 0.35 carries embers up quickly, 0.03 lets pollen float,
    /// and 0 leaves the desert's dust at its starting speed. Each call has to return a new system,
    /// because Battlefield sets the Radius on the one it receives.
    /// </summary>
    private static ParticleSystem Sparks(int color, float rise) =>
        new() { Colors = Color.Hex(color), Rate = 9, Life = (2.5f, 4), Size = (0.14f, 0.3f), Speed = (0.1f, 0.5f), Gravity = -rise };
}
