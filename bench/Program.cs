/*
 * Chooses a benchmark or picture tool by the shape of the command line. The exit code is 0, the
 * tool's own result, or 2 with the usage text when no pattern matches.
 */
using Halvorn.Bench;

switch (args)
{
    case []:
        HeadlessBench.Run();
        return 0;
    case ["--window"]:
        WindowBench.Run();
        return 0;
    // The slice holds no word or one, which Concat turns into an empty string or that word.
    case ["--balance", .. { Length: <= 1 } part]:
        BalanceBench.Run(string.Concat(part));
        return 0;
    // A count that is not a positive whole number falls through to the usage text.
    case ["--balance", var part, "--seeds", var text] when int.TryParse(text, out var seeds) && seeds > 0:
        BalanceBench.Run(part, seeds);
        return 0;
    case ["--mix", var folder]:
        return MixBench.Run(folder);
    case ["--gallery", var folder, "--size", var text, .. { Length: <= 1 } filter] when Gallery.ParseSize(text) is { } size:
        return Gallery.Run(folder, size, string.Concat(filter));
    // A filter may not start with a dash, so a --size without its value ends in the usage text.
    case ["--gallery", var folder, .. ([] or [not ['-', ..]]) and var filter]:
        return Gallery.Run(folder, Gallery.DefaultSize, string.Concat(filter));
    case ["--icon", var folder]:
        return IconBench.Run(folder);
    case ["--layout-faults", var folder, .. ([] or [not ['-', ..]]) and var filter]:
        return Gallery.Run(folder, Gallery.DefaultSize, string.Concat(filter), faults: true);
    default:
        Console.Error.WriteLine(
            "Usage: dotnet run --project bench -c Release [-- --window | -- --balance [screen | play] [--seeds N] | -- --mix DIR | -- --gallery DIR [--size WxH] [NAME] | -- --layout-faults DIR [NAME] | -- --icon DIR]");
        return 2;
}
