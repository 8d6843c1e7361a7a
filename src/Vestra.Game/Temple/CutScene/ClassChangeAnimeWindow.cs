namespace Vestra.Game;

/// <summary>The cut-scene after a class change, in which the unit comes back in its new class.</summary>
public sealed class ClassChangeAnimeWindow : TempleAnimeWindow
{
    public const string Name = nameof(ClassChangeAnimeWindow);

    public int charaId;

    protected override (int Before, int After) Characters => (charaId, charaId);

    protected override (int Before, int After) FigureWeaponTypes => (0, newClassWeaponType);

    protected override bool BurstSounds => true;

    public static Node Layout() => Layout<ClassChangeAnimeWindow>(Name);

    public void SetStart(int oldClassID, int newClassID, int charaId, string unitName)
    {
        if (state != State.NON)
            return;
        this.charaId = charaId;
        Begin(oldClassID, newClassID, $"{unitName}は\n{ClassMasterData.Get(newClassID).name}に転職しました");
    }
}
