// SHELL
namespace TowerDefense.Level;

/// <summary>A place that the enemies walk to and attack.</summary>
public class PlayerHomeBase : Component;
