/*
 * Builds a bare node, named after the class, that carries the component.
 */
namespace Vestra.Game;

public partial class MyAdMovieManager : Component
{
    public static Node Layout() => new Node(nameof(MyAdMovieManager)).With<MyAdMovieManager>();
}
