// Rebuilds the generated content under content/ from the authored sources.
Console.WriteLine("Letterfall content builder: nothing to build yet.");
return 0;
