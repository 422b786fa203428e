namespace Corvane.Wyrmhold.API;

/// <summary>The parts of the save that the server holds. Each travels under its name in lower case.</summary>
enum DataSet { Currency, Inventory, Chest, Card }
