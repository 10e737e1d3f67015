using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Content.Combat;

/// <summary>Leaves something out in the arena and on adventures, which have no place in the story.</summary>
internal sealed class StoryMapsOnly(SceneObject part) : Component
{
    protected override void OnEnable() =>
        part.SetActive(Helper_TitleData.GetMapDefinitionById(Matchmaker.Instance.NextMapId) is { CountsForProgress: true });
}
