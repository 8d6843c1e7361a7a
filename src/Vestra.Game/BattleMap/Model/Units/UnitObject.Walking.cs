using static Vestra.Game.ClassMasterData;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// Walking along a route of cells, and what the ground does to a walker.
public partial class UnitObject
{
    public void addNextMapChip(MapChipObject cell) => move_route.Add(cell);

    /// <summary>Takes the first cell off the route.</summary>
    public MapChipObject? getNextMapChip()
    {
        if (move_route is not [var first, ..])
            return null;
        move_route.RemoveAt(0);
        return first;
    }

    public MapChipObject? getNextMapChip_2() => move_route.FirstOrDefault();

    public MapChipObject? getMoveEndMapChip() => move_route.LastOrDefault();

    /// <summary>Where the walk will end, also during its last step.</summary>
    public MapChipObject? getMapChipMoveEnd() => getMoveEndMapChip() ?? nextMapChip;

    public void deleteMoveEndMapChip()
    {
        if (move_route.Count > 0)
            move_route.RemoveAt(move_route.Count - 1);
    }

    public void clearNextMapChip()
    {
        move_route.Clear();
        nextMapChip = null;
    }

    /// <summary>Whether the route leads nowhere else.</summary>
    public bool checkMapChipGoalNow() => getMapChipMoveEnd() is not { } goal || goal == nowMapChip;

    public void debug_nextMapChip()
    {
        if (move_route.Count == 0)
            Log.Info("move_route null");
        foreach (var (i, cell) in move_route.Index())
            Log.Info($"move_route[{i}]={cell.posX} , {cell.posY}");
    }

    /// <summary>Sets the speed of the next walk, in percent.</summary>
    public void setMoveSpeed(int percent) => move_speed = percent * DEFAULT_MOVE_SPEED / 100;

    /// <summary>Sets the speed of all walks from now on, in percent.</summary>
    public void setMoveSpeed_2(int percent)
    {
        setMoveSpeed(percent);
        (default_move_speed_2, change_move_speed_par) = (move_speed, percent);
    }

    /// <summary>Sets the speed as a percentage of that at which this walk began.</summary>
    public void setNowMoveSpeed(int percent) => move_speed = now_move_speed * percent / 100;

    public void clearNowMoveSpeed() => move_speed = now_move_speed;

    /// <summary>Whether the unit walks on the ground, and so feels the terrain.</summary>
    public bool checkImpactTerainEffect() => getParamMoveType() < MOVE_TYPE_FLIGHT;

    /// <summary>Heads for the route's next cell, or ends the walk. True while the unit keeps walking.</summary>
    public bool nextTarget()
    {
        nextMapChip = getNextMapChip();
        if (nextMapChip != null)
        {
            setMove();
            return true;
        }
        if (moveAfterExecFlag)
        {
            moveAfterExecFlag = false;
            actionEndInit();
        }
        if (mapOffScreenMoveFlag)
        {
            mapOffScreenMoveFlag = false;
            setMovePositionAbsolutely(mapOffScreenPosition.X, mapOffScreenPosition.Y);
            return true;
        }
        setState(
            moveAfterTettai switch
            {
                MOVE_AFTER_RETREAT => STATE_RETREAT,
                MOVE_AFTER_WARP_OUT => STATE_RETREAT_2,
                _ => STATE_WAIT,
            }
        );
        return false;
    }

    /// <summary>Chooses the direction, facing and animation of the step to <see cref="nextMapChip"/>.</summary>
    public void setMove()
    {
        if (nextMapChip is not { } next)
            return;
        var (dx, dy) = (next.x - Cell.x, next.y - Cell.y);
        if (Math.Abs(dx) >= Math.Abs(dy))
        {
            move_dir = dx < 0 ? MOVE_DIR_LEFT : MOVE_DIR_RIGHT;
            rightFlag = move_dir == MOVE_DIR_RIGHT;
            ShowFacing(rightFlag);
        }
        else
        {
            move_dir = dy < 0 ? MOVE_DIR_DOWN : MOVE_DIR_UP;
            if (getNextMapChip_2() is { } after)
            {
                if (after.x != next.x)
                    rightFlag = after.x > next.x;
                ShowFacing(rightFlag);
            }
        }
        setAnimation(move_dir == MOVE_DIR_UP ? ANIME_WALK_BACK : ANIME_WALK);
        checkMoveFlag = true;
    }

    public void playSeWalk()
    {
        int? sound = classMasterData.id switch
        {
            >= CLASS_ID_OBJECT => null,
            >= CLASS_ID_HEAVY_ARMOR and <= CLASS_ID_DESTROYER => SoundManager.SE_HEAVYARMOR_FIELDWALK_2,
            >= CLASS_ID_ARMORED_SOLDIER and <= CLASS_ID_ARMORED_SOLDIER_3 => SoundManager.SE_HEAVYARMOR_FIELDWALK_2,
            >= CLASS_ID_ZILANT and <= CLASS_ID_ZILANT + 2 => SoundManager.SE_FIELDWING,
            >= CLASS_ID_HARPY and <= CLASS_ID_HARPY + 2 => SoundManager.SE_WING_4,
            _ when getParamMoveType() == MOVE_TYPE_FLOAT => null,
            _ when getParamMoveType() == MOVE_TYPE_FLIGHT => SoundManager.SE_WING_4,
            _ => SoundManager.SE_WALK,
        };
        if (sound != null)
            Sfx.Play(sound.Value);
    }

    /// <summary>The pixels that a speed of one cell a second covers in this frame.</summary>
    static float FramePixels => Clock.Delta * GlobalData.Get().gameSpeed * MAP_CHIP_IMAGE_SIZE;

    void EnterWalk()
    {
        deleteUnitObject();
        nowMapChip_2 = getNowMapChip_2();
        glassSePlayFlag = walkOnIceFlag = false;
        now_move_speed = move_speed;
        if (nextTarget())
            playSeWalk();
    }

    void StepWalk()
    {
        if (nextMapChip is not { } next)
        {
            nextTarget();
            return;
        }

        var heading = move_dir switch
        {
            MOVE_DIR_DOWN => -Vector2.UnitY,
            MOVE_DIR_UP => Vector2.UnitY,
            MOVE_DIR_LEFT => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var stride = heading * FramePixels * move_speed;
        move(stride.X, stride.Y);

        var arrived = Vector2.Dot(new(next.x - x, next.y - y), heading) <= 0;
        if (arrived && heading.X != 0)
            setX(next.x);
        else if (arrived)
            setY(next.y);

        // The ground comes first, so that the last cell of a fast walk cannot slow the next walk down.
        if (checkImpactTerainEffect() && getNowMapChip_2() is { } under && under != nowMapChip_2)
            TreadOn(under);
        if (!arrived)
            return;
        nowMapChip = next;
        nextTarget();
    }

    void ExitWalk()
    {
        move_speed = default_move_speed_2;
        setUnitObject(false);
        if (glassSePlayFlag)
            GlobalData.Get().soundManager.IfAlive()?.stopSe();
    }

    void TreadOn(MapChipObject cell)
    {
        nowMapChip_2 = cell;
        StirGround(cell);
        SlideOnIce(cell.terrainEffect == TERRIAN_EFFECT_ICE);

        var freshSnow = onSnowOkFlag || cell.onSnowFlag ? null : SnowOn(cell);
        if (freshSnow != null)
        {
            freshSnow.OnSnowEffect();
            onSnowList.Add(freshSnow);
        }

        // Asked of the cell: its search node may still remember the cost for another unit.
        var rough = cell.getMoveCost(this) > 1;
        if (freshSnow != null)
            setNowMoveSpeed(rough ? 30 : 70);
        else if (rough)
            setNowMoveSpeed(50);
        else
            clearNowMoveSpeed();
    }

    void StirGround(MapChipObject cell)
    {
        switch (cell.terrainEffect)
        {
            case TERRIAN_EFFECT_SAND:
                ShowEffectAt(MapEffectObject.MAP_EFFECT_ID_DESERT, cell.x, cell.y, 1);
                break;
            case TERRIAN_EFFECT_SWAMP:
                Sfx.Play(SoundManager.SE_WALK_WATER_2);
                ShowEffectAt(MapEffectObject.MAP_EFFECT_ID_SPLASH, cell.x, cell.y + 20, 2);
                break;
            case TERRIAN_EFFECT_GRASS:
                if (!glassSePlayFlag)
                    Sfx.Play(SoundManager.SE_GRASS);
                glassSePlayFlag = true;
                ShowEffectAt(MapEffectObject.MAP_EFFECT_ID_GLASS, cell.x, cell.y, 1);
                break;
        }
    }

    /// <summary>On ice the legs stand still.</summary>
    void SlideOnIce(bool onIce)
    {
        if (onIce == walkOnIceFlag)
            return;
        walkOnIceFlag = onIce;
        if (onIce)
            animeStop();
        else
            animeResume();
    }
}
