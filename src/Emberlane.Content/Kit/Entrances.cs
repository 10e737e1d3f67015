using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Kit;

/// <summary>Ways for something to slide to its place when it is shown. It has to be placed by its anchors, not by a layout.</summary>
internal static class Entrances
{
    private const float Seconds = 0.35f;
    private const float Drop = 160;

    extension<T>(T node)
        where T : ISceneNode
    {
        public T SlidingInFromLeft() => node.Sliding(new MoxelSlideinSide(), -Screen.Width, 0);

        public T SlidingInFromBelow() => node.Sliding(new MoxelSlideinBottom(), 0, -Drop);

        private T Sliding(SlideInMoxel slide, float x, float y)
        {
            (slide.Startposition, slide.Time) = (Group().At(Anchor.Center, x, y), Seconds);
            return node.Containing(slide.Startposition).Carrying(slide);
        }
    }
}
