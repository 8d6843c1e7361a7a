namespace Vestra.Game;

public static partial class DefineData
{
    // Sizes in pixels. A map picture is scaled by the size of its place over the size of its image.
    public const float MAP_CHIP_IMAGE_SIZE = 80;
    public const float MAP_CHIP_SIZE = 80;
    public const float MAP_FLASH_IMAGE_SIZE = 24;
    public const float MAP_FLASH_SIZE = 77;
    public const float UNIT_IMAGE_SIZE = 60;
    public const float UNIT_SIZE = 80;

    // The base layout, and the height taken off it on screens taller than 1.9 times their width.
    public const float SCREEN_WIDTH = 640;
    public const float SCREEN_HEIGHT = 960;
    public const float IPHONE_X_SCREEN_OUT_HEIGHT = 250;

    public const string SCENE_LOGO = "SceneLogo";
    public const string SCENE_TITLE = "SceneTitle";
    public const string SCENE_HOME = "SceneHome";
    public const string SCENE_BATTLE_FIELD = "SceneBattleField";
    public const string SCENE_CAMP = "SceneCamp";
    public const string SCENE_QUEST_SELECT = "SceneQuestSelect";
    public const string SCENE_SHOP = "SceneShop";
    public const string SCENE_WEAPON_CLAFT = "SceneWeaponClaft";
    public const string SCENE_CLASS_CHANGE = "SceneClassChange";
    public const string SCENE_BAR = "SceneBar";
    public const string SCENE_JEM_SHOP = "SceneJemShop";
    public const string SCENE_MONSTER = "SceneMonster";
    public const string SCENE_INFOMATION = "SceneInfomation";
    public const string SCENE_RANKING = "SceneRanking";
    public const string SCENE_COLLECTION = "SceneCollection";
    public const string SCENE_SUB_QUEST_SELECT = "SceneSubQuestSelect";
    public const string SCENE_ENDING = "SceneEnding";
    public const string SCENE_DEBUG = "SceneDebug";

    public const string SCENE_WORLD_MAP_BG_FILE_NAME = "world_map_bg";
    public const string SCENE_BAR_BG_FILE_NAME = "bar_back";
    public const string SCENE_CAMP_BG_FILE_NAME = "camp_bg";
    public const string SCENE_CLASS_CHANGE_BG_FILE_NAME = "class_change_bg";
    public const string SCENE_GOLD_SHOP_BG_FILE_NAME = "gold_shop";
    public const string SCENE_MONSTER_BG_FILE_NAME = "monster_bg";
    public const string SCENE_SHOP_BG_FILE_NAME = "shop_back";
    public const string SCENE_WEAPON_BG_FILE_NAME = "weapon_bg";

    public static readonly Vector3 MENU_BUTTON_BASE_POS = new(-290, -190, 0);
    public static readonly Vector3 MENU_BUTTON_BASE_POS_2 = new(-170, -210, 0);
    public static readonly Vector3 BUY_JEM_BUTTON_POS = new(-280, -445, 0);
    public static readonly Vector3 BACK_BUTTON_POS = new(-290, -445, 0);
    public static readonly Vector3 BACK_BUTTON_POS_2 = new(-170, -445, 0);
    public static readonly Vector3 BACK_RIGHT_BUTTON_POS = new(155, -445, 0);

    /// <summary>Added to y for each further menu button.</summary>
    public const float MENU_BUTTON_ADD_POSY = -70;

    /// <summary>The colour of marked values.</summary>
    public static readonly Color FONT_RED = new(1, 100 / 255f, 0);

    /// <summary>Where full-screen windows put their back button; fixed at the first read.</summary>
    public static Vector3 BACK_BUTTON_POS_LU =>
        Live.INSIDE_BACK_BUTTON_POS_LU ??= new Vector3(-260, GlobalData.Get().screenHeight * 0.5f - 180, 0);
}
