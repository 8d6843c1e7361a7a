/*
 * Plays the trial stage test_3 through its screen and checks the water picture, the lever and the
 * poison trap. The constructor reads on to the first order, and from there a test shortens the way
 * by putting the acting unit beside its goal with StandAt. WalkAndCommand then taps a cell and a
 * command as a player would, and ReadOnUntil taps through what follows until the result shows.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The trial stage, which holds one of each thing that a map can hold within a few steps of the start.</summary>
public sealed class TrialStageTests : IDisposable
{
    readonly GameHost host = new();

    public TrialStageTests()
    {
        host.SignIn();
        host.StartTrialStage("test_3");
        ReadOnUntil(() => Battle.state == STATE_INPUT_UNIT && host.CanTap("unitInfoButton"));
    }

    static GameManager_2 Battle => GlobalData.Get().gameManager!;

    static UnitObject Actor => Battle.actionUnit!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheTerrainPanelPicturesTheWaterUnderACellThatNoChipCovers()
    {
        Battle.uiTerrainWindow.open(Battle.map[0][7]);
        host.Step(2);

        var mount = Battle.uiTerrainWindow.Node.Child("mount").WorldPosition;
        using var screen = SceneRenderer.Capture();
        // Samples 40 by 40 pixels, offsets -20 to 19, around the mount. World coordinates start in
        // the middle of the screen with y upwards, so x is added to 320 and y is taken from 480.
        var picture = Enumerable
            .Range(-20, 40)
            .SelectMany(dy =>
                Enumerable
                    .Range(-20, 40)
                    .Select(dx => screen.GetPixel(320 + (int)mount.X + dx, 480 - (int)mount.Y + dy))
            )
            .ToList();
        var (red, blue) = (picture.Average(pixel => pixel.Red), picture.Average(pixel => pixel.Blue));
        Assert.True(blue > 120 && blue > red + 40, $"The picture averages red {red} and blue {blue}.");
    }

    [Fact]
    public void AnExaminedLeverIsThrownAndOpensTheDoor()
    {
        var doors = Battle.mapObjectList.FindAll(thing =>
            thing.typeId is MapObject.TYPE_ID_DOOR_1 or MapObject.TYPE_ID_SWITCH
        );
        Assert.Equal(2, doors.Count);
        Assert.DoesNotContain(doors, door => door.checkOpenDoor());

        // The unit already stands on 3 9 when that cell is tapped, so the command comes up without
        // a walk that an enemy or a wall could spoil.
        StandAt(3, 9);
        WalkAndCommand(3, 9, "調べる");

        ReadOnUntil(() => Battle.state == STATE_INPUT_UNIT || Battle.state == STATE_ENEMY_AI_WAIT);
        Assert.All(doors, door => Assert.True(door.checkOpenDoor()));
    }

    [Fact]
    public void APoisonTrapPoisonsWhoeverEndsOnIt()
    {
        var walker = Actor;
        StandAt(4, 10);
        WalkAndCommand(4, 9, "待機");

        // Stops at the poison or at the end of the action, whichever comes first, so that a trap
        // that fails shows in the assertion below and not as a wait that runs out.
        ReadOnUntil(() => walker.poisonFlag || Battle.state is STATE_ENEMY_AI_WAIT or STATE_NEXT_UNIT);
        Assert.True(walker.poisonFlag);
        Assert.Null(Battle.map[4][9].getTrapObject());
    }

    /// <summary>Puts the acting unit on a cell, and shows its ranges from there.</summary>
    void StandAt(int x, int y)
    {
        var cell = Battle.map[x][y];
        Actor.deleteUnitObject();
        (Actor.nowMapChip, cell.unitObject) = (cell, Actor);
        Actor.setXY(cell.x, cell.y);
        // Entering the input state again makes the controller work from the new cell.
        Battle.setState(STATE_INPUT_UNIT);
        host.Wait(1);
    }

    void WalkAndCommand(int x, int y, string command)
    {
        // Cells low on the map lie under the unit's panel until the camera comes to them.
        Battle.mapEventTokenAnalysis([MapEventDefine.CAMERA_POS_SET, x, y]);
        host.Wait(0.5f);
        host.Tap(Battle.map[x][y].Node);
        ReadOnUntil(() => host.CanTap(command));
        host.Tap(command);
    }

    /// <summary>
    /// The condition is tested before each tap, so a state that is already right is left untouched.
    /// Buttons go before the blind tap at 0 -200, and a failure names the state and the first 20
    /// texts on the screen.
    /// </summary>
    void ReadOnUntil(Func<bool> done)
    {
        for (var taps = 0; taps < 60 && !done(); taps++)
        {
            if (host.CanTap("出撃"))
                host.Tap("出撃");
            else if (host.CanTap("はい"))
                host.Tap("はい");
            else
                host.Tap(0, -200);
            host.Wait(1);
        }
        Assert.True(done(), $"Still waiting in state {Battle.state}: {string.Join("|", host.Texts.Take(20))}");
    }
}
