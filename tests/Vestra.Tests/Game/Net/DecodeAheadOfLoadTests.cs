/*
 * Checks that a bundle opened by DecodeAheadOfLoad passes its decoded pictures to the group that
 * loads it later, and that a scene change in between drops them. Both tests first unload the quest
 * group, so that the bundle is not already loaded there, and then watch IsDecoded on a texture
 * that the test never draws.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Tests;

/// <summary>A picture that the next scene draws at once, decoded before the group that loads it.</summary>
public sealed class DecodeAheadOfLoadTests : IDisposable
{
    static readonly string Background = BundleName.SceneBackground(DefineData.SCENE_CAMP_BG_FILE_NAME);

    readonly GameHost host = new();

    public DecodeAheadOfLoadTests() => host.SignIn();

    static AssetBundleManager Bundles => instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheGroupThatLoadsItLaterTakesThePicturesDecodedAhead()
    {
        Bundles.UnloadTmpBundles(LOADTYPE_QUEST, true);
        Bundles.DecodeAheadOfLoad(Background);
        Assert.False(Bundles.questBundles.ContainsKey(Background), "opened ahead is not yet loaded");

        Bundles.StartTask(Bundles.AssetBundleLoadFileList([Background], LOADTYPE_QUEST));
        Assert.True(Bundles.loadEndFlg);
        var texture = Picture(Bundles.questBundles[Background]);
        // No draw asks for this texture, so a true IsDecoded comes from the work begun ahead,
        // which may still be running here.
        Assert.True(SpinWait.SpinUntil(() => texture.IsDecoded, TimeSpan.FromSeconds(10)), "never decoded");
    }

    [Fact]
    public void WhatNoGroupLoadedIsLetGoAtTheNextSceneChange()
    {
        Bundles.UnloadTmpBundles(LOADTYPE_QUEST, true);
        Bundles.DecodeAheadOfLoad(Background);
        Bundles.UnloadTmpBundles(LOADTYPE_TEMP, true);

        Bundles.StartTask(Bundles.AssetBundleLoadFileList([Background], LOADTYPE_QUEST));
        var texture = Picture(Bundles.questBundles[Background]);
        // Proves a negative, so a passing run waits the full two seconds.
        Assert.False(
            SpinWait.SpinUntil(() => texture.IsDecoded, TimeSpan.FromSeconds(2)),
            "decoded, though never drawn"
        );
    }

    static Texture Picture(Bundle bundle) => bundle.LoadAll<Sprite>()[0].Texture;
}
