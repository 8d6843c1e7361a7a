using System.CommandLine;

namespace Vestra.Dev;

/// <summary>Opens the scene of the two test objects off screen and draws it as the lettering springs up, twice.</summary>
static class TestObjectsCommand
{
    public static Command Create()
    {
        var pictures = SharedOptions.Out();
        var command = new Command("test-objects", "Opens the scene that holds the two test objects") { pictures };
        command.SetAction(given =>
        {
            var folder = Directory.CreateDirectory(given.GetRequiredValue(pictures)).FullName;
            using var host = GameHost.Blank();
            host.LoadScene(TestObjectScene.SceneName);
            host.Wait(0.2f);
            Shot("springing");
            host.Wait(1.5f);
            Shot("shown");
            // The object shows its lettering again at four seconds.
            host.Wait(2.5f);
            Shot("again");
            foreach (var entry in host.Logged.Where(entry => entry.Text.StartsWith("---")))
                Console.WriteLine(entry.Text);
            return 0;

            void Shot(string name)
            {
                var path = Path.Combine(folder, $"test-objects-{name}.png");
                host.Shot(path);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
