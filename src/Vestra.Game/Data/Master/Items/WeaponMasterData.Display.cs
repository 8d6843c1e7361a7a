using static Vestra.Game.DefineData;

namespace Vestra.Game;

public sealed partial class WeaponMasterData
{
    /// <summary>Techniques have no weapon to show, so they all share one icon.</summary>
    const string TechniqueImageId = "08_0000";

    public static Sprite? GetIconSprite(int weaponType, string imageId) =>
        AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/WeaponIcon/",
            "weaponIconSprite_" + (weaponType == WEAPON_TYPE_TECHNIQUE ? TechniqueImageId : imageId),
            ".png"
        );

    /// <summary>The element's background; without an element, one that tells whether the weapon has a skill.</summary>
    public static Sprite? GetIconBgSprite(Data data, bool _addSkill) =>
        ItemMasterData.IconBackground(
            data.effectId == WEAPON_EFFECT_TYPE_NON && (_addSkill || CheckSkillHolder(data.id))
                ? WEAPON_SKILL_HOLDER_BG_NAME
                : WEAPON_EFFECT_TYPE_BG_NAME_LIST[data.effectId]
        );

    public static Sprite? GetIconFrameSprite(int rare) => ItemMasterData.GetIconFrameSprite(rare);

    /// <summary>Names the element in its colour; the label is emptied for a weapon without one.</summary>
    public static void setWeaponEffectTypeText(Label label, int effectId)
    {
        label.Text = ElementText(effectId);
        label.Color = WEAPON_EFFECT_TYPE_COLOR[effectId];
    }

    /// <inheritdoc cref="setWeaponEffectTypeText(Label, int)"/>
    public static void setWeaponEffectTypeText(NGUILabel label, int effectId)
    {
        label.setText(ElementText(effectId));
        var (r, g, b, a) = WEAPON_EFFECT_TYPE_COLOR[effectId];
        label.setFontColor(r, g, b, a);
    }

    /// <summary>What an empty skill slot of a weapon reads.</summary>
    public const string EMPTY_SKILL_SLOT_TEXT = "＜空きスロット＞";

    /// <summary>"回復" for a healing weapon, else "攻撃".</summary>
    public static string getAttackCaption(Data data) =>
        data.weaponEffectType == WEAPON_EFFECT_TYPE_HEAL ? Captions.HealPower : Captions.Attack;

    /// <summary>The minimum alone, or the minimum, "～" and the maximum; spaced as the confirmation windows write it.</summary>
    public static string getRangeText(Data data, bool spaced = false) =>
        data.rangeMin == data.rangeMax ? $"{data.rangeMin}"
        : spaced ? $"{data.rangeMin} ～ {data.rangeMax}"
        : $"{data.rangeMin}～{data.rangeMax}";

    /// <summary>"∞" for an unlimited weapon, else the uses left over the maximum.</summary>
    public static string getUseCountText(int number, int max) => max < 0 ? "∞" : $"{number}/{max}";

    static string ElementText(int effectId) =>
        effectId is >= WEAPON_EFFECT_TYPE_POISON and <= WEAPON_EFFECT_TYPE_DARK
            ? WEAPON_EFFECT_TYPE_NAMES[effectId] + "属性"
            : "";
}
