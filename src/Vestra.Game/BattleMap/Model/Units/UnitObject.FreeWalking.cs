using static Vestra.Game.DefineData;

namespace Vestra.Game;

// Walking in a straight line to any point, on the grid or off it.
public partial class UnitObject
{
    // Values of walkDirX and walkDirY.
    const int WalkArrived = 0;
    const int WalkIncreasing = 1;
    const int WalkDecreasing = 2;

    /// <summary>Walks the figure alone to a point in pixels; the unit's place on the map stays.</summary>
    public void setMovePositionAbsolutely(float x, float y)
    {
        setMovePositionAbsolutelyBase(x, y);
        setState(STATE_WALK_FREE);
    }

    /// <summary>Walks to a column and row. If that is a cell of the grid, the unit takes it at once.</summary>
    public void setMovePositionAbsolutely_2(int column, int row)
    {
        if (CellAt(column, row) is { } cell)
        {
            nowMapChip = cell;
            setUnitObject(true);
        }

        // The figure may have walked off alone, so the walk starts from where it is seen.
        (x, y) = (Node.X - getSizeHoseiX(0), Node.Y - getSizeHoseiY(0));
        Aim(new(x, y), PositionOf(column, row));
        setState(STATE_WALK_FREE_2);
    }

    /// <summary>Lets the next route go on to a column and row outside the grid.</summary>
    public void addMapOffScreenPosition(int column, int row) =>
        (mapOffScreenMoveFlag, mapOffScreenPosition) = (true, PositionOf(column, row));

    public void setMovePositionAbsolutelyBase(float x, float y) => Aim(new(Node.X, Node.Y), new(x, y));

    static Vector2 PositionOf(int column, int row) => new(column * MAP_CHIP_SIZE, -row * MAP_CHIP_SIZE);

    static float Approach(float position, float speed, float target, ref int direction)
    {
        if (direction == WalkArrived)
            return position;
        position += speed * FramePixels;
        if (direction == WalkIncreasing ? position < target : position > target)
            return position;
        direction = WalkArrived;
        return target;
    }

    void Aim(Vector2 from, Vector2 to)
    {
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        (walkTargetX, walkTargetY) = (to.X, to.Y);
        (walkDisX, walkDisY) = (MathF.Cos(angle) * move_speed, MathF.Sin(angle) * move_speed);
        walkDirX = walkDisX > 0 ? WalkIncreasing : WalkDecreasing;
        walkDirY = walkDisY > 0 ? WalkIncreasing : WalkDecreasing;
        ShowFacing(walkDisX > 0);
        setAnimation(walkDisY > Math.Abs(walkDisX) ? ANIME_WALK_BACK : ANIME_WALK);
    }

    void StepFreeWalk()
    {
        var figureOnly = state == STATE_WALK_FREE;
        var newX = Approach(figureOnly ? Node.X : x, walkDisX, walkTargetX, ref walkDirX);
        var newY = Approach(figureOnly ? Node.Y : y, walkDisY, walkTargetY, ref walkDirY);
        if (figureOnly)
            Util.set_xy(Node, newX, newY);
        else
            setXY(newX, newY);

        if (walkDirX == WalkArrived && walkDirY == WalkArrived)
            setState(moveAfterTettai == MOVE_AFTER_RETREAT ? STATE_RETREAT : STATE_WAIT);
    }
}
