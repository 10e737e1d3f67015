using Emberlane.Engine.Drawing;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>An enemy in a map's dialog: its head, its level and a border that tells its rank.</summary>
public sealed class MapInfoEnemyView : Component
{
    public Image Head = null!;
    public Image Border = null!;
    public Label Level = null!;
    public Picture BorderNormal = null!;
    public Picture BorderChamp = null!;
    public Picture BorderBoss = null!;

    public void Initialize(int counter, UnitDefinition unit, int level)
    {
        Head.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, unit.HeadIcon);
        Level.Text = $"{level + 1}";
        Border.Picture = unit.EnemyType switch
        {
            EnemyType.Champ => BorderChamp,
            EnemyType.Boss => BorderBoss,
            _ => BorderNormal,
        };
    }
}
