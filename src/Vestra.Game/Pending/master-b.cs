/*
 * Declares the label's text and colour setters, which throw NotImplementedException when called.
 */
namespace Vestra.Game;

public partial class NGUILabel
{
    public void setText(string text) => throw new NotImplementedException();

    public void setFontColor(float r, float g, float b, float a) => throw new NotImplementedException();
}
