// The game's entry point. The window backend is wired in here once it exists.
Console.WriteLine("Letterfall: the game window is not built yet.");
return 0;
