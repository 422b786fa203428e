/*
 * Bakes the repository into the output folder's "package" folder, and returns 2 unless given
 * exactly three arguments.
 */
using Wyrmhold.Content;

if (args is not [var repository, var cacheFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Wyrmhold.Bake REPOSITORY CACHE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var made = Baker.Bake(repository, cacheFolder, Path.Combine(outputFolder, "package"));
if (made > 0) Console.WriteLine($"Baked {made} files.");
return 0;
