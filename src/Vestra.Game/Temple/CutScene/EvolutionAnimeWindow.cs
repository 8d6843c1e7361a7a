namespace Vestra.Game;

/// <summary>The cut-scene after an evolution, in which the beast comes back as another unit, often of another character.</summary>
public sealed class EvolutionAnimeWindow : TempleAnimeWindow
{
    /// <summary>How a beast's figure is drawn before and after: with its own weapon type, then the first.</summary>
    const int WeaponTypeBefore = 6;
    const int WeaponTypeAfter = 1;

    public int oldCharaId;
    public int newCharaId;

    protected override (int Before, int After) Characters => (oldCharaId, newCharaId);

    protected override (int Before, int After) FigureWeaponTypes => (WeaponTypeBefore, WeaponTypeAfter);

    protected override bool BurstSounds => false;

    /// <param name="unitName">The unit's name before it evolved.</param>
    public void SetStart(int oldClassID, int newClassID, int oldCharaId, int newCharaId, string unitName, int newUnitId)
    {
        if (state != State.NON)
            return;
        (this.oldCharaId, this.newCharaId) = (oldCharaId, newCharaId);
        Begin(oldClassID, newClassID, $"{unitName}は\n{UnitMasterData.Get(newUnitId).name}に進化しました");
    }

    /// <summary>Starts the cut-scene of one evolution step, from the beast's form before it to the form after.</summary>
    /// <param name="unitName">The unit's name before it evolved.</param>
    public void SetStart(EvolutionMasterData.Data record, string unitName)
    {
        var (before, after) = (UnitMasterData.Get(record.unitId), UnitMasterData.Get(record.evolUnitId));
        SetStart(before.classId, after.classId, before.charaId, after.charaId, unitName, record.evolUnitId);
    }
}
