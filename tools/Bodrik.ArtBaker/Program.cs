// Converts the art once, as the game is built, so that a first visit to a scene costs reading its drawings.
var path = args is [var given] ? given : ContentFolder.PathOf(BakedArt.FileName);
var count = BakedArt.Bake(path);
Console.WriteLine($"Baked {count} drawings into {path}");
