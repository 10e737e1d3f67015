using Emberlane.Engine.Host;
using Emberlane.Game.Menus.Shop;

namespace Emberlane.Tour.Chapters;

/// <summary>Gems bought for money, which only a phone's store sells.</summary>
internal sealed class PhoneShopChapter : Chapter
{
    private const float SettlingSeconds = 0.8f;

    public override BootOptions Options => base.Options with { Platform = DevicePlatform.Android };

    public override void Play(GameHarness game)
    {
        // Every first login on a phone logs this, and asks whether to sign in with Play Games.
        game.Errors.Expect("method=LinkDeviceID");
        game.Click("misc/yes");
        game.WaitForMenu();
        game.Click("menu/shop");
        new Shopper(game).Choose<ShopHardCurrencyPackView>();
        Save("shop-dialog-money", thenClick: "store/buy");
        Save("shop-store", thenClick: "misc/yes");
        Save("shop-money-bought");

        void Save(string name, string? thenClick = null)
        {
            game.Run(SettlingSeconds);
            game.Screenshot(name);
            if (thenClick is not null)
            {
                game.Click(thenClick);
            }
        }
    }
}
