using Rollhome.Sounds;

// Writes one WAV file per sound:  dotnet run -c Release --project authoring/sounds -- assets/Sounds
if (args is not [var folder])
{
    Console.Error.WriteLine("Give the folder to write the clips to, such as assets/Sounds.");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var id in Enum.GetValues<SoundPack>())
{
    var track = id == SoundPack.Music ? MusicLoop.Compose() : Effects.Compose(id);
    using var file = File.Create(Path.Combine(folder, $"{id}.wav"));
    track.WriteWav(file);
    Console.WriteLine(FormattableString.Invariant($"{id}: {track.Seconds:0.00} s"));
}
return 0;
