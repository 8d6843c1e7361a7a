/*
 * Plays the smith's add-skill, break and composition scenes and catches each at a chosen moment.
 * Spawn loads the sample data and prepares a window, and SetStart then sets the scene going with
 * its outcome already decided by the arguments. The previews don't steer the scene after that: the
 * Settle time alone picks the moment, so a change to a scene's timing means changing these times
 * too.
 */
namespace Vestra.Dev;

/// <summary>The smith's scenes at their main moments: the light, a throw, a blow, and each result.</summary>
public static class SmithAnimePreviews
{
    const string AddSkill = WeaponAddSkillAnimeWindow.Name;
    const string Break = WeaponBreakAnimeWindow.Name;
    const string Composition = WeaponCompositionAnimeWindow.Name;

    /// <summary>Seconds from the start to the result, with time to spare.</summary>
    const float ToResult = 10.5f;

    /// <summary>
    /// SmithPreviews.Scene passes this text as well, so a change here shows in its pictures too.
    /// </summary>
    public const string SuccessText = "武器の強化に成功した！\n\n付与スキル： 剛力\n力が５上がる";

    /// <summary>
    /// The layout comes as a function so that it is built only after the sample data is loaded. The
    /// returned window is initialised but idle until the caller runs SetStart.
    /// </summary>
    public static T Spawn<T>(Func<Node> layout)
        where T : SmithAnimeWindow
    {
        SampleData.Load(units: 3);
        var window = layout().Spawn().Require<T>();
        window.Init();
        return window;
    }

    /// <summary>
    /// The result text and the success flag are separate arguments of SetStart, so both are chosen
    /// from the same value here to keep them in agreement.
    /// </summary>
    static void StartAddSkill(bool success, bool premium = false) =>
        Spawn<WeaponAddSkillAnimeWindow>(WeaponAddSkillAnimeWindow.Layout)
            .SetStart(
                SampleData.Sword,
                SampleData.Fang,
                "90",
                success ? SuccessText : "武器の強化に失敗した……",
                success,
                premium
            );

    /// <summary>
    /// Light, Throw, Blow and BigBlow start an identical scene and stop at 3, 3.9, 5.3 and 7.1
    /// seconds.
    /// </summary>
    [Preview(AddSkill, Settle = 3)]
    internal static void Light(GameHost _) => StartAddSkill(true);

    [Preview(AddSkill + "#throw", Settle = 3.9f)]
    internal static void Throw(GameHost _) => StartAddSkill(true);

    [Preview(AddSkill + "#blow", Settle = 5.3f)]
    internal static void Blow(GameHost _) => StartAddSkill(true);

    [Preview(AddSkill + "#big-blow", Settle = 7.1f)]
    internal static void BigBlow(GameHost _) => StartAddSkill(true);

    [Preview(AddSkill + "#success", Settle = ToResult)]
    internal static void Success(GameHost _) => StartAddSkill(true, premium: true);

    [Preview(AddSkill + "#failure", Settle = ToResult)]
    internal static void Failure(GameHost _) => StartAddSkill(false);

    [Preview(Break + "#result", Settle = ToResult)]
    internal static void BrokenDown(GameHost _) =>
        Spawn<WeaponBreakAnimeWindow>(WeaponBreakAnimeWindow.Layout).SetStart(WeaponMasterData.Get(SampleData.Sword));

    [Preview(Composition + "#made", Settle = ToResult)]
    internal static void Made(GameHost _) =>
        Spawn<WeaponCompositionAnimeWindow>(WeaponCompositionAnimeWindow.Layout)
            .SetStart(WeaponCompMasterData.Get.GetList(-1)[0], SampleData.LongestWeapon.id, 1);

    /// <summary>
    /// Uses the same first recipe as Made, but passes -1 where Made passes the id of the finished
    /// weapon.
    /// </summary>
    [Preview(Composition + "#failed", Settle = ToResult)]
    internal static void Failed(GameHost _) =>
        Spawn<WeaponCompositionAnimeWindow>(WeaponCompositionAnimeWindow.Layout)
            .SetStart(WeaponCompMasterData.Get.GetList(-1)[0], -1, 2);
}
