/*
 * Gives the persuasion window a public flag that is false until someone sets it.
 */
namespace Vestra.Game;

public partial class UiPersuasionWindow
{
    public bool goldUseFlag;
}
