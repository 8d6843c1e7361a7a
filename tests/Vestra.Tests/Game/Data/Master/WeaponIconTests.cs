/*
 * Checks which background sprite a weapon's icon gets: an element comes first, then a fixed or
 * added skill, then the plain one. Each case writes a one-sprite sheet into a temporary resource
 * folder, loads one weapon and compares the name of the sprite found.
 */
namespace Vestra.Tests;

public class WeaponIconTests
{
    [Theory]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_FIRE, 5, true, "IconBgFire")]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_NON, 5, false, "IconBgSkill")]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_NON, 0, true, "IconBgSkill")]
    [InlineData(DefineData.WEAPON_EFFECT_TYPE_NON, 0, false, "IconBgNormal")]
    public void BackgroundShowsTheElementBeforeASkill(int element, int fixedSkill, bool addedSkill, string expected)
    {
        using var resources = new TempFolder();
        using var run = new TestRun(options => options with { ResourceFolder = resources.Path });
        // Just the expected sheet is written, so a wrong choice has no sheet of its own to load
        // here and cannot match the name.
        Files.WriteText(
            $"{resources.Path}/Sprites/IconBg/{expected}.sheet",
            $$"""{"scale":1,"sprites":[{"name":"{{expected}}","rect":[0,0,1,1]}]}"""
        );
        GearRows.LoadWeapons($"id=1 _effectId={element} _skill_id_3={fixedSkill}");

        Assert.Equal(expected, WeaponMasterData.GetIconBgSprite(WeaponMasterData.Get(1), addedSkill)?.Name);
    }
}
