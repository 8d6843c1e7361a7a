/*
 * Carries the settings of one trap together with the cell it lies on, and copies them to and from
 * a JSON record. setMapChipObject ties the trap to a cell and takes the cell's coordinates;
 * getInterruptData writes those coordinates in place of the cell itself. After setInterruptData
 * has read them back, the cell has to be set again through setMapChipObject.
 */
namespace Vestra.Game;

/// <summary>An unseen trap on one cell, which fires on a unit that ends its action there.</summary>
public sealed class TrapObject
{
    public const int TRAP_TYPE_NON = 0;
    public const int TRAP_TYPE_EXPLOSION = 1;
    public const int TRAP_TYPE_POISON = 2;
    public const int TRAP_TYPE_DARK = 3;
    public const int TRAP_TYPE_STAN = 4;

    public const int ON_TYPE_ALL = 0;
    public const int ON_TYPE_ALLY = 1;
    public const int ON_TYPE_ENEMY = 2;

    public int trapType;

    /// <summary>The id by which the stage script knows the trap.</summary>
    public int mapId;
    public int onType;

    /// <summary>In percent of the victim's maximum HP.</summary>
    public int explosionDamage;
    public int poisonDamage;
    public int poisonTurn;
    public int darkDownHit;
    public int darkTurn;
    public int stanTurn;
    /// <summary>
    /// Copied from the cell when it is set, so that the position can be saved as plain numbers.
    /// </summary>
    public int mapPosX;
    public int mapPosY;
    public MapChipObject? mapChipObject;
    public int triggerEventId;

    /// <summary>
    /// A cell that fails IsAlive still replaces the reference but leaves the coordinates alone: a
    /// trap at (4, 7) keeps 4 and 7.
    /// </summary>
    public void setMapChipObject(MapChipObject? cell)
    {
        mapChipObject = cell;
        if (cell.IsAlive())
            (mapPosX, mapPosY) = (cell.posX, cell.posY);
    }

    public MapChipObject? getMapChipObject() => mapChipObject;

    /// <summary>
    /// Each key must match the one setInterruptData reads, so a new saved field needs a line in
    /// both methods.
    /// </summary>
    public JsonRecord getInterruptData() =>
        new()
        {
            { "trapType", trapType },
            { "mapId", mapId },
            { "onType", onType },
            { "explosionDamage", explosionDamage },
            { "poisonDamage", poisonDamage },
            { "poisonTurn", poisonTurn },
            { "darkDownHit", darkDownHit },
            { "darkTurn", darkTurn },
            { "stanTurn", stanTurn },
            { "mapPosX", mapPosX },
            { "mapPosY", mapPosY },
            { "triggerEventId", triggerEventId },
        };

    /// <summary>Reads the fields alone; the caller lays the trap on its cell.</summary>
    public void setInterruptData(JsonRecord json)
    {
        // mapChipObject is not touched here, so it may disagree with the coordinates until the
        // cell is set.
        trapType = json.GetInt("trapType");
        mapId = json.GetInt("mapId");
        onType = json.GetInt("onType");
        explosionDamage = json.GetInt("explosionDamage");
        poisonDamage = json.GetInt("poisonDamage");
        poisonTurn = json.GetInt("poisonTurn");
        darkDownHit = json.GetInt("darkDownHit");
        darkTurn = json.GetInt("darkTurn");
        stanTurn = json.GetInt("stanTurn");
        mapPosX = json.GetInt("mapPosX");
        mapPosY = json.GetInt("mapPosY");
        triggerEventId = json.GetInt("triggerEventId");
    }
}
