using Halvorn.Bench;

switch (args)
{
    case []:
        HeadlessBench.Run();
        return 0;
    case ["--window"]:
        WindowBench.Run();
        return 0;
    default:
        Console.Error.WriteLine("Usage: dotnet run --project bench -c Release [-- --window]");
        return 2;
}
