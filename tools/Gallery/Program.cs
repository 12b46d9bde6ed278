/*
 * Renders one exhibit to a picture file. It finds the exhibits by reflection, lets Request read
 * the arguments, builds the chosen one in a seeded world and steps that at a fixed rate. The exit
 * code is 2 for bad arguments and 1 for a failed write.
 */
using Varnok.Desktop;
using Varnok.Gallery;

const double FrameLength = 1.0 / 60;

var exhibits = typeof(Exhibit).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Exhibit)) && !type.IsAbstract)
    .Select(type => (Exhibit)Activator.CreateInstance(type)!)
    .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal)
    .ToList();

if (Request.Parse(args, exhibits) is not { } request)
{
    Console.Error.WriteLine(Request.Usage);
    exhibits.ForEach(exhibit => Console.Error.WriteLine($"  {exhibit.Name}"));
    return 2;
}

using var window = new GameWindow(request.Size, request.FullQuality ? Quality.Full : null) { FillsWindow = true };
window.PollEvents();
using var world = window.NewWorld(new WorldOptions { Seed = 1 });
request.Exhibit.Build();
for (var time = FrameLength; time < request.Seconds; time += FrameLength)
    world.Step(FrameLength);

// Drawing is hooked up for the last step alone. With 0.04 seconds, two steps pass undrawn and the
// third is drawn; even 0 seconds gives one step.
world.Presenting += () => window.Draw(world);
world.Step(FrameLength);
if (!window.SavePicture(Path.GetFullPath(request.Path)))
{
    Log.Error($"cannot write {request.Path}");
    return 1;
}

Console.WriteLine($"{request.Path}: {window.Painter.Statistics}");
return 0;
