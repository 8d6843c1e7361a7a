using Vestra.Content;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Tests;

public sealed class ButtonCaptionTests
{
    /// <summary>A button that opens a screen is captioned with the screen's own title, so that the player knows it again.</summary>
    [Theory]
    [InlineData(ButtonTextType.WEAPON_BUY, SceneWeaponClaftManager.TITLE_SHOP)]
    [InlineData(ButtonTextType.WEAPON_CREATE, WeaponCompositionListWindow.TITLE_MAIN_MENU)]
    [InlineData(ButtonTextType.COLLECTION_MONSTER, SceneBarManager.TITLE_MONSTER_COLLECTION)]
    public void AButtonIsCaptionedAsTheScreenItOpens(ButtonTextType button, string title)
    {
        var captions = File.ReadAllLines(
            Path.Combine(ContentTool.FindRoot(), "content", "art", "Sprites", "Text", "captions.csv")
        );
        var caption = Assert.Single(captions, line => line.StartsWith($"{(int)button:D3},", StringComparison.Ordinal));
        Assert.Equal(title, caption.Split(',')[1]);
    }
}
