namespace Vestra.Dev;

/// <summary>
/// The forest's two hunt info views on the blank screen, over a sample company, with the pieces that the forest gives
/// them: the rows' text root and the header. Each view's switch opens the other, as in the forest. Tests and previews
/// share it.
/// </summary>
public sealed class HuntInfoSample
{
    public const string PickUpPath = "Prefabs/SceneMonster/MonsterHuntInfoWindow2";
    public const string ListPath = "Prefabs/SceneMonster/MonsterHuntInfoWindow";

    public required MonsterHuntInfoWindow2 pickUp;
    public required MonsterHuntInfoWindow list;
    public required UserStatusWindow2 header;

    /// <summary>How often each view's switch has been pressed.</summary>
    public int toList;
    public int toPickUp;

    /// <summary>Builds both views for the present company and tables, as the forest does when it starts.</summary>
    public static HuntInfoSample Stage()
    {
        var root = SampleData.Root;
        WorkshopPagedList.TextLabelRootLayout().Spawn(root);
        var sample = new HuntInfoSample
        {
            list = MonsterHuntInfoWindow.Layout().Spawn(root).Require<MonsterHuntInfoWindow>(),
            pickUp = MonsterHuntInfoWindow2.Layout().Spawn(root).Require<MonsterHuntInfoWindow2>(),
            header = UserStatusWindow2.Layout().Spawn(root).Require<UserStatusWindow2>(),
        };
        sample.header.SetTitle("森の探索");
        (sample.pickUp.userStatusWindow2, sample.list.userStatusWindow2) = (sample.header, sample.header);
        sample.list.Init(() =>
        {
            sample.toPickUp++;
            sample.pickUp.SetStart();
        });
        sample.pickUp.Init(() =>
        {
            sample.toList++;
            sample.list.SetStart();
        });
        return sample;
    }

    /// <summary>
    /// The sample company and the shipped tables, with both views. At level 10 the company is in the band of the early
    /// weapons of the forest's list, so every kind it holds shows one.
    /// </summary>
    public static HuntInfoSample Open(int units = 20, int level = 10)
    {
        SampleData.Load(units: units);
        SampleData.Roster.ForEach(unit => unit.level = level);
        return Stage();
    }
}
