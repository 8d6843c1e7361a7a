/*
 * Shows one digit by activating the matching child of the template and adding the flash effect to
 * it.
 */
namespace Vestra.Game;

/// <summary>One blinking digit of the HP in a unit's window.</summary>
public sealed partial class HpNumberObject : Component
{
    const string TemplatePath = "Prefabs/MapUI/HpNumberObject";

    public SpriteView sp = null!;

    public static HpNumberObject CreateObject(Node? parent, int number, float x, float y)
    {
        var digit = Templates.Create<HpNumberObject>(TemplatePath, parent, new(x, y, -10));
        digit.Init(number);
        return digit;
    }

    public void Init(int number)
    {
        // Expects a single digit, so a longer number needs one object for each of its digits.
        sp = Node.Child<SpriteView>($"number_{number}");
        sp.Node.Active = true;
        sp.Node.Add<MyHpNumberFlashEffect>();
    }
}
