namespace Vestra.Game;

/// <summary>The recipes for making weapons.</summary>
public sealed class WeaponCompMasterData()
    : KeyedTable<WeaponCompMasterData, WeaponCompMasterData.Data>(MasterDataFileName.MASTER_WEAPON_MIX)
{
    public const int TUTORIAL_COMP_DATA_ID = 1;

    const int TutorialNotReady = 0;
    const int TutorialReady = 1;

    public sealed class Data(MasterWeaponMix recipe)
    {
        public readonly int id = recipe.id;
        public readonly int weaponId = recipe._weapon_id;
        public readonly int priceType = recipe._price_type;
        public readonly int price = recipe._price;
        public readonly int successRate = recipe._success_rate;

        /// <summary>All five slots, the empty ones too.</summary>
        public IReadOnlyList<CraftMaterial> Materials { get; } = CraftMaterial.Slots(recipe.Materials);

        /// <summary>A recipe's random set has the recipe's own id.</summary>
        public int randSetId => id;

        public int mat1Type => Materials[0].Type;
        public int mat1Id => Materials[0].Id;
        public int mat1Num => Materials[0].Num;
        public int mat2Type => Materials[1].Type;
        public int mat2Id => Materials[1].Id;
        public int mat2Num => Materials[1].Num;
        public int mat3Type => Materials[2].Type;
        public int mat3Id => Materials[2].Id;
        public int mat3Num => Materials[2].Num;
        public int mat4Type => Materials[3].Type;
        public int mat4Id => Materials[3].Id;
        public int mat4Num => Materials[3].Num;
        public int mat5Type => Materials[4].Type;
        public int mat5Id => Materials[4].Id;
        public int mat5Num => Materials[4].Num;
    }

    // One managed lottery serves all recipes until the app ends.
    int lotsPoint = -1;
    int lotsLeftValuie;

    public static WeaponCompMasterData Get => Instance;

    /// <summary>The recipes for a class's first two weapon types; all of them for a negative class id.</summary>
    public List<Data> GetList(int classId)
    {
        if (classId < 0)
            return [.. dic.Values];
        var unitClass = ClassMasterData.Get(classId);
        int[] types = [unitClass.equipWeaponType_1, unitClass.equipWeaponType_2];
        return [.. dic.Values.Where(recipe => types.Contains(WeaponMasterData.Get(recipe.weaponId).weaponType))];
    }

    /// <summary>Whether the player has the money and the materials.</summary>
    public bool CheckCanComposition(int id)
    {
        var recipe = dic[id];
        var player = UserVestraData.Get();
        var money = recipe.priceType == ShopData.PriceTypeSilver ? player.getMoneyHand() : player.chargeMoneyHand;
        return money >= recipe.price && recipe.Materials.All(material => material.IsCovered());
    }

    public bool CheckMat(int type, int id, int needNum) => new CraftMaterial(type, id, needNum).IsCovered();

    public bool CheckCompositonSuccess(int id) => CheckCompositonSuccess(dic[id]);

    public bool CheckCompositonSuccess(Data data) =>
        Util.RandamManagementLots(data.successRate, 100, ref lotsPoint, ref lotsLeftValuie);

    /// <summary>1 when the making tutorial can be offered now, 0 when not yet; once it is over, its stored state.</summary>
    public int GetTutorialState()
    {
        var state = GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.FIRST_WEAPON_COMP_STATE);
        if (state is not (TutorialReady or GeneralParamData.DEFAULT_PARAM))
            return state;
        if (!dic.TryGetValue(TUTORIAL_COMP_DATA_ID, out var recipe))
        {
            Log.Warning("TUTORIAL_COMP_DATA_ID NONE");
            return TutorialNotReady;
        }

        var ready =
            UserVestraData.Get().getMoneyHand() >= recipe.price
            && recipe.Materials.All(material => material.CountInStorage() >= material.Num);
        return ready ? TutorialReady : TutorialNotReady;
    }

    /// <summary>Rewrites the cache file. The records change only at the next <see cref="StoredTable{TSelf}.LoadStorageData"/>.</summary>
    public void LoadServerData(IReadOnlyDictionary<string, MasterWeaponMix> recipes) => Store(recipes);

    protected override Data Read(MasterRecord record) => new(ApiEntry.Read<MasterWeaponMix>(record.Fields));
}
