namespace Emberlane.Model;

/// <summary>
/// The keys, codes and names of the game. The client and the server share most; the preference keys (<c>PREF_*</c>), the
/// analytics events (<c>ANALYTICS_*</c>) and the push sender id are the client's alone. Two groups more read as its members but
/// are extension members elsewhere, since their values need what this project cannot see: the element colours
/// (<c>COLOR_ELEMENT_*</c>) in the client's <c>Emberlane.Game.Foundation.Model.ElementColors</c>, as the model has no colour
/// type, and the title ids (<c>DEFAULT_TITLE_ID</c>, <c>DEV_TITLE_ID</c>) in <c>Emberlane.Protocol.TitleIds</c>, as they come
/// from its settings file.
/// </summary>
public static class GlobalStrings
{
    public const string PRIMARY_CATALOG_NAME = "Main";

    public const string PREF_FB_KEY = "LinkedFacebook";
    public const string PREF_DEVICE_KEY = "LastDeviceIdUsed";
    public const string PREF_LOGIN_METHOD = "UserLoginMethod";
    public const string PREF_PF_ID = "LastPlayfabIdUsed";
    public const string PREF_MUSIC = "Music";
    public const string PREF_SOUND = "Sound";
    public const string PREF_ZOOM = "Zoom";
    public const string PREF_SCREENSHAKE = "ScreenShake";

    public const string HC_CURRENCY = "HC";
    public const string SC_CURRENCY = "SC";
    public const string ENERGY_CURRENCY = "EN";
    public const string REAL_MONEY_CURRENCY = "RM";

    public const string ITEMCLASS_HERO = "hero";
    public const string ITEMCLASS_CARD = "card";
    public const string ITEMCLASS_CARDBUNDLE = "bundle_card";
    public const string ITEMCLASS_SCBUNDLE = "bundle_sc";
    public const string ITEMCLASS_HCBUNDLE = "bundle_hc";
    public const string ITEMCLASS_ENBUNDLE = "bundle_en";

    public const string TITLEDATA_HEROES = "Heroes";
    public const string TITLEDATA_ENEMIES = "Enemies";
    public const string TITLEDATA_CARDS = "Cards";
    public const string TITLEDATA_MAPS = "Maps";
    public const string TITLEDATA_MAPREWARDFACTORS = "RewardFactors";
    public const string TITLEDATA_ITEMPOOL = "ItemPool";
    public const string TITLEDATA_CARDUPGRADECURVES = "CardUpgradeCurves";
    public const string TITLEDATA_XPCURVES = "XpCurves";
    public const string TITLEDATA_POWERCURVES = "PowerCurves";
    public const string TITLEDATA_CONSTANTS = "Constants";
    public const string TITLEDATA_GAME = "Game";
    public const string TITLEDATA_HEROREWARDS = "HeroRewards";

    public const string USERDATA_MAPPROGRESS = "MapProgress";
    public const string USERDATA_LOADOUT = "Loadout";
    public const string USERDATA_MAPS = "MapProgress";
    public const string USERDATA_PLAYERXP = "PlayerXp";
    public const string USERDATA_PVP = "Pvp";
    public const string USERDATA_GRINDMAPS = "GrindMaps";
    public const string USERDATA_LASTPLAYERLEVEL = "LastPlayerLevel";
    public const string USERDATA_NEWPLAYER = "NewPlayer";
    public const string USERDATA_DEV = "Dev";

    public const string STORE_SC = "sc_store_default";
    public const string STORE_HC = "hc_store_default";
    public const string STORE_HC_SC = "hc_sc_store_default";
    public const string STORE_CARDS = "card_store_default";
    public const string STORE_EN = "en_store_default";

    public const string MATCHMAKER_SERVER_BUILD_LIVE = "live";
    public const string MATCHMAKER_SERVER_BUILD_DEV = "dev";

    public const string ANALYTICS_TEST = "kx_dr_test";
    public const string ANALYTICS_LOGIN = "kx_dr_playfab_login";
    public const string ANALYTICS_LOGIN_COMPLETE = "kx_dr_playfab_login_complete";
    public const string ANALYTICS_LOGIN_CHECK = "kx_dr_playfab_login_check";
    public const string ANALYTICS_LOGIN_AUTH = "kx_dr_playfab_login_auth";
    public const string ANALYTICS_LOGIN_SCRIPT = "kx_dr_playfab_login_script";
    public const string ANALYTICS_LOGIN_ACC = "kx_dr_playfab_login_acc";
    public const string ANALYTICS_LOGIN_CATALOG = "kx_dr_playfab_login_catalog";
    public const string ANALYTICS_TUTORIAL_FIRST_COMBAT_START = "kx_dr_playfab_tutorial_first_combat_start";
    public const string ANALYTICS_COMBAT_REQUEST = "kx_dr_playfab_combat_request";
    public const string ANALYTICS_COMBAT_START = "kx_dr_playfab_combat_start";
    public const string ANALYTICS_COMBAT_END = "kx_dr_playfab_combat_end";
    public const string ANALYTICS_SKILLVIEW_LOAD_ERROR = "kx_dr_playfab_skillview_load_error";

    public const string DEFAULT_ANDROID_PUSH_SENDER_ID = "0";

    /// <summary>The title-data tables that a client asks for.</summary>
    public static readonly List<string> InitTitleKeys =
    [
        TITLEDATA_HEROES, TITLEDATA_ENEMIES, TITLEDATA_CARDS, TITLEDATA_MAPS, TITLEDATA_MAPREWARDFACTORS,
        TITLEDATA_CARDUPGRADECURVES, TITLEDATA_XPCURVES, TITLEDATA_POWERCURVES, TITLEDATA_CONSTANTS, TITLEDATA_GAME,
    ];

    /// <summary>The shop's stores, in the order in which a client asks for them.</summary>
    public static readonly IReadOnlyList<string> StoreIds = [STORE_SC, STORE_HC, STORE_HC_SC, STORE_CARDS, STORE_EN];
}
