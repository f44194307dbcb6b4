using Halvorn.Bench;

switch (args)
{
    case []:
        HeadlessBench.Run();
        return 0;
    case ["--window"]:
        WindowBench.Run();
        return 0;
    case ["--balance"]:
        BalanceBench.Run();
        return 0;
    case ["--mix", var folder]:
        return MixBench.Run(folder);
    case ["--gallery", var folder, "--size", var text, .. { Length: <= 1 } filter] when Gallery.ParseSize(text) is { } size:
        return Gallery.Run(folder, size, string.Concat(filter));
    case ["--gallery", var folder, .. ([] or [not ['-', ..]]) and var filter]:
        return Gallery.Run(folder, Gallery.DefaultSize, string.Concat(filter));
    default:
        Console.Error.WriteLine("Usage: dotnet run --project bench -c Release [-- --window | -- --balance | -- --mix DIR | -- --gallery DIR [--size WxH] [NAME]]");
        return 2;
}
