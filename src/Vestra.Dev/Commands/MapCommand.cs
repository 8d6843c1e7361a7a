/*
 * Draws each named map on its own blank host, scaled down or up to fit the screen, and saves it as
 * a picture at the size of its cells. Draw needs the built layout file, from which it reads the
 * map's measures before it lays anything.
 */
using System.CommandLine;

namespace Vestra.Dev;

static class MapCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "A map of content/maps, such as map_001-1" };
        var pictures = SharedOptions.Out();
        var command = new Command("map", "Draws whole maps, with their cells numbered") { names, pictures };
        // The exit code is the number of maps that have not been built. A missing one does not
        // keep the others from being drawn, and no names at all give 0.
        command.SetAction(given =>
            (given.GetValue(names) ?? []).Count(name => !Draw(name, given.GetRequiredValue(pictures)))
        );
        return command;
    }

    static bool Draw(string name, string folder)
    {
        var layout = Path.Combine(BuiltContent.Folder, "resources", "Data", name + ".txt");
        if (!File.Exists(layout))
        {
            Console.Error.WriteLine($"No map \"{name}\" has been built.");
            return false;
        }

        // The layout's second to fourth lines give its width, its height and its chip set.
        var header = File.ReadLines(layout).Skip(1).Take(3).Select(line => line.Split('=')[1]).ToList();
        var (width, height) = (int.Parse(header[0]), int.Parse(header[1]));
        var cell = (int)DefineData.MAP_CHIP_SIZE;
        using var host = GameHost.Blank();
        // The tighter of the two directions decides, so that the whole map fits on the screen.
        var scale = Math.Min((float)Device.ScreenWidth / width, (float)Device.ScreenHeight / height) / cell;
        var field = FieldPreviews.Corner(scale);
        FieldPreviews.Lay(field, name, header[2]);
        for (var x = 0; x < width; x++)
            Kit.Text("column", $"{x}").At(x * cell, cell / 4).Spawn(field);
        for (var y = 1; y < height; y++)
            Kit.Text("row", $"{y}").At(-cell / 4, -y * cell).Spawn(field);
        host.Step();

        var picture = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        // Capturing at the inverse of the scale undoes the fit. With cells of 50 units, 20 columns
        // on a screen 500 wide are laid at 0.5 and captured at 2, which gives 1000 pixels, again
        // 50 to a cell.
        using var screen = SceneRenderer.Capture(1 / scale);
        using var pixels = screen.PeekPixels();
        // ExtractSubset gives nothing for an area wholly outside the picture and Min keeps the cut
        // from asking for more than was captured.
        using var map = pixels.ExtractSubset(
            new(0, 0, Math.Min(width * cell, screen.Width), Math.Min(height * cell, screen.Height))
        );
        using var png = map!.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(picture, png!.ToArray());
        Console.WriteLine(picture);
        return true;
    }
}
