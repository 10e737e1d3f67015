using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests.Combat;

/// <summary>Stands in for the combat controller, so that events can be applied to units without a combat being loaded.</summary>
internal sealed class StagedUnits : Component, IUnitsList, IDisposable
{
    public static readonly GameTitle Title = GameTitle.Load();

    public List<UnitInstance> Units { get; set; } = [];

    public static StagedUnits Create()
    {
        Loop.Reset();
        Helper_TitleData.OnGetTitleDataSuccess(Title.Texts);
        return Scenes.Persist(new SceneObject("GameController")).Add<StagedUnits>();
    }

    public List<UnitInstance> GetUnitsList() => Units;

    public void Dispose() => Loop.Reset();
}
