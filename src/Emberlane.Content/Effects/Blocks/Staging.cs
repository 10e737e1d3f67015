using Emberlane.Content.Effects.Behaviours;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>Where and when the pieces of an effect play. A piece starts when it is shown, and ends by itself.</summary>
internal static class Staging
{
    /// <summary>Where blows land on a unit of the usual size.</summary>
    private const float ChestHeight = 1.1f;

    public const float OverHead = 3.7f;

    private const float ClearOfBodies = 1.8f;

    extension<T>(T piece)
        where T : ISceneNode
    {
        public T Moved(float x, float y, float z = 0) => piece.Set(_ => piece.Owner.LocalPosition += new Vector3(x, y, z));

        public T Raised(float height) => piece.Moved(0, height);

        /// <summary>Clear of an enemy's nameplate and numbers, which stand over its head.</summary>
        public T Aside() => piece.Moved(1.7f, 0.6f);

        public T Turned(float x, float y, float z) => piece.Set(_ => piece.Owner.LocalAngles = new Vector3(x, y, z));

        public T Enlarged(float factor) => piece.Set(_ => piece.Owner.LocalScale *= factor);

        public T InFront() => piece.Set(_ => piece.Owner.Add(new TowardsViewer(ClearOfBodies)));
    }

    public static SceneObject Together(params IEnumerable<ISceneNode> pieces) =>
        new SceneObject("Pieces").Holding(pieces.Select(piece => piece.Owner));

    public static SceneObject AtChest(params ISceneNode[] pieces) => Together(pieces).Raised(ChestHeight);

    public static SceneObject Later(float delay, params ISceneNode[] pieces)
    {
        var hidden = Together(pieces);
        hidden.SetActive(delay <= 0);
        return Together(hidden).With(new Cue(delay, hidden));
    }

    public static SceneObject Series(int count, float interval, Func<int, ISceneNode> piece) =>
        Together(Enumerable.Range(0, count).Select(index => Later(index * interval, piece(index))));

    public static SceneObject AtCaster(params ISceneNode[] pieces) => Together(pieces).With(new CastAnchor(atCaster: true));

    /// <summary>At the target point, with +z leading away from the caster.</summary>
    public static SceneObject AtGoal(params ISceneNode[] pieces) => Together(pieces).With(new CastAnchor(atCaster: false));

    public static SceneObject OnTargets(Func<ISceneNode[]> pieces) => Together().With(new AtEachTarget(() => Together(pieces())));
}
