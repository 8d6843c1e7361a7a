using System.Collections;
using Slot = System.Collections.Generic.Dictionary<string, Vestra.Engine.Bundle>;

namespace Vestra.Game;

// The four slots of loaded bundles, which differ only in when they are emptied. A bundle holds no file open, so
// dropping it is all the unloading there is: its assets go once nothing uses them.
public partial class AssetBundleManager
{
    /// <summary>Emptied only when a download starts.</summary>
    public const int LOADTYPE_NORMAL = 0;

    /// <summary>Emptied at every scene change.</summary>
    public const int LOADTYPE_TEMP = 1;

    /// <summary>Emptied on the way into a battle.</summary>
    public const int LOADTYPE_QUEST = 2;

    /// <summary>Emptied at the title.</summary>
    public const int LOADTYPE_BGM = 3;

    /// <summary>
    /// Opening a bundle reads only its index, so a frame has time for several. A download's directory, which can hold
    /// hundreds, opens this many a frame; a scene's group opens whole in the frame its load starts, since its caller
    /// waits on it while the screen stands still.
    /// </summary>
    const int DirectoryBundlesPerFrame = 8;

    public readonly Slot bundles = [];
    public readonly Slot tmpBundles = [];
    public readonly Slot questBundles = [];
    public readonly Slot bgmBundles = [];

    /// <summary>The music slot as it was at the previous scene change.</summary>
    public Slot prevBgmBundlesbgmBundles = [];

    /// <summary>Bundles opened before their group loads them, so that their pictures decode meanwhile; the load takes them.</summary>
    readonly Slot openedAhead = [];

    /// <summary>In lookup order, which is also the order of their numbers.</summary>
    Slot[] Slots => field ??= [bundles, tmpBundles, questBundles, bgmBundles];

    /// <summary>A task that loads one bundle; start it and poll <see cref="loadEndFlg"/>.</summary>
    public IEnumerator AssetBundleLoadFile(string fileName, int tmpType) =>
        LoadKeys([fileName], tmpType, Slots, nameof(AssetBundleLoadFile), int.MaxValue);

    /// <summary>A task that loads a group of bundles, every one of them in the frame it starts.</summary>
    public IEnumerator AssetBundleLoadFileList(IEnumerable<string> fileNameList, int tmpType) =>
        LoadKeys([.. fileNameList], tmpType, Slots, nameof(AssetBundleLoadFileList), int.MaxValue);

    /// <summary>A task that loads every bundle that a download of this run found in a directory.</summary>
    public IEnumerator AssetBundleLoadDirectory(string dirName, int tmpType)
    {
        var keys = dicResPathFileName.GetValueOrDefault(dirName, []).Select(file => $"{dirName}/{file}");
        return LoadKeys(
            [.. keys],
            tmpType,
            [bundles, tmpBundles],
            nameof(AssetBundleLoadDirectory),
            DirectoryBundlesPerFrame
        );
    }

    public void UnloadBundles() => bundles.Clear();

    /// <summary>Empties the temporary or the quest slot; for the music slot it only takes note of what is there.</summary>
    /// <param name="unloadHard">Makes no difference, since an asset that is still shown stays valid either way.</param>
    public void UnloadTmpBundles(int tmpType, bool unloadHard)
    {
        if (tmpType == LOADTYPE_TEMP)
            openedAhead.Clear();
        if (tmpType is LOADTYPE_TEMP or LOADTYPE_QUEST)
            Slots[tmpType].Clear();
        else if (tmpType == LOADTYPE_BGM)
            prevBgmBundlesbgmBundles = new(bgmBundles);
    }

    public void UnLoadBundlesBgm()
    {
        bgmBundles.Clear();
        prevBgmBundlesbgmBundles.Clear();
    }

    public void DeleteResource(string dirName)
    {
        foreach (var slot in Slots)
            slot.Remove(dirName);
    }

    IEnumerator LoadKeys(string[] keys, int tmpType, Slot[] alreadyIn, string loader, int perFrame)
    {
        loadEndFlg = false;
        // Templates are code, so their keys have no bundle to open.
        var missing = keys.Where(key => !key.EndsWith(".prefab") && !alreadyIn.Any(slot => slot.ContainsKey(key)));
        // The first batch opens in the frame the load starts, so that a caller who waits its one frame finds it done.
        var first = true;
        foreach (var batch in missing.Distinct().Chunk(perFrame))
        {
            if (!first)
                yield return null;
            first = false;
            foreach (var key in batch)
                Open(key, Slots[tmpType], loader);
        }
        loadEndFlg = true;
    }

    /// <summary>Starts decoding the pictures of held bundles on a worker, for a scene that will draw them at once.</summary>
    public void DecodeAhead(IEnumerable<string> keys)
    {
        foreach (var bundle in keys.Select(Held).OfType<Bundle>())
            DecodeAhead(bundle);
    }

    /// <summary>
    /// Starts decoding on a worker the pictures of a bundle that a later group will load, for a scene that draws them at
    /// once: a large picture then has the frames of the groups before it to decode in. The group still loads the bundle
    /// into its slot in its own frame; until the next scene change only the opened file is kept aside for it.
    /// </summary>
    public void DecodeAheadOfLoad(string key)
    {
        if (Held(key) is not { } bundle && !openedAhead.TryGetValue(key, out bundle))
        {
            // A file that cannot be opened is reported by the group's load.
            if (Bundle.Open(BundlePath(key), out _) is not { } opened)
                return;
            bundle = openedAhead[key] = opened;
        }
        DecodeAhead(bundle);
    }

    static void DecodeAhead(Bundle bundle)
    {
        foreach (var texture in bundle.LoadAll<Sprite>().Select(sprite => sprite.Texture).Distinct())
            texture.DecodeAhead();
    }

    void Open(string key, Slot slot, string loader)
    {
        var path = BundlePath(key);
        if (!openedAhead.Remove(key, out var bundle) && (bundle = Bundle.Open(path, out var error)) == null)
        {
            Log.Warning($"{loader} error path:{FileScheme}{path} message:{error}");
            return;
        }
        slot[key] = bundle;
        Trace($"{loader} loaded path:{FileScheme}{path}");
    }

    Bundle? Held(string key) => Slots.FirstOrDefault(slot => slot.ContainsKey(key))?[key];
}
