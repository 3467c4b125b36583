using Kampus.Desktop.Branding;

// Writes the icon files from the icon picture: dotnet run --project tools/Kampus.IconExport -- FOLDER
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Kampus.IconExport FOLDER");
    return 2;
}
IconFiles.WriteAll(args[0]);
Console.Out.WriteLine($"Wrote {IconFiles.PngName}, {IconFiles.IcoName} and {IconFiles.IcnsName} to {args[0]}");
return 0;
