namespace Vestra.Game;

/// <summary>The layered backgrounds of fights and stories, by id.</summary>
public static partial class BattleBackGroundData
{
    /// <summary>Up to three rows of repeated tiles; layer 1 is the farthest.</summary>
    public sealed class Data
    {
        public int id;
        public int bgLayerCount;
        public float bgW_1,
            bgW_2,
            bgW_3;
        public float bgSpeed_1,
            bgSpeed_2,
            bgSpeed_3;
        public float bgY_1,
            bgY_2,
            bgY_3;
        public int bgCount_1,
            bgCount_2,
            bgCount_3;
        public string? bgSpriteName_1,
            bgSpriteName_2,
            bgSpriteName_3;

        /// <summary>The pictures' folder: 0 for battle backgrounds, 1 for scene backgrounds.</summary>
        public int loadUrl;

        /// <summary>False for the stand-in that an unknown id gets.</summary>
        public bool isCheck;

        /// <summary>The resource folder that <see cref="loadUrl"/> stands for, ending in a slash.</summary>
        public string Folder => loadUrl == 0 ? "Sprites/BattleBg/" : "Sprites/SceneBg/";

        public List<string> getImageFileNameList() =>
            [.. new[] { bgSpriteName_1, bgSpriteName_2, bgSpriteName_3 }.OfType<string>().Where(name => name != "")];
    }

    const int TileWidth = 512;
    const int FirstSceneId = 10000;

    /// <summary>A new record for the id; an unknown id gets a plain meadow.</summary>
    public static Data getData(int id)
    {
        if (id >= FirstSceneId && id - FirstSceneId < Scenes.Length)
            return Scene(id, Scenes[id - FirstSceneId]);
        var group = Array.Find(Groups, group => id >= group.FirstId && id - group.FirstId < group.Grounds.Length);
        return group == null
            ? Battle(id, Fallback, Fallback.Grounds[0])
            : Battle(id, group, group.Grounds[id - group.FirstId]);
    }

    static Data Scene(int id, string picture) =>
        new()
        {
            id = id,
            bgLayerCount = 1,
            bgCount_1 = 1,
            bgSpriteName_1 = picture,
            loadUrl = 1,
            isCheck = true,
        };

    static Data Battle(int id, Group group, Layer ground) =>
        new()
        {
            id = id,
            bgLayerCount = 3,
            bgW_1 = TileWidth,
            bgW_2 = group.Middle.IsWide ? 2 * TileWidth : TileWidth,
            bgW_3 = TileWidth,
            bgSpeed_1 = group.Scroll.Far,
            bgSpeed_2 = group.Scroll.Middle,
            bgSpeed_3 = group.Scroll.Near,
            bgY_1 = group.Far.Y,
            bgY_2 = group.Middle.Y,
            bgY_3 = ground.Y,
            bgCount_1 = 3,
            bgCount_2 = group.Middle.IsWide ? 5 : 3,
            bgCount_3 = 3,
            bgSpriteName_1 = group.Far.SpriteName,
            bgSpriteName_2 = group.Middle.SpriteName,
            bgSpriteName_3 = ground.SpriteName,
            isCheck = !ReferenceEquals(group, Fallback),
        };
}
