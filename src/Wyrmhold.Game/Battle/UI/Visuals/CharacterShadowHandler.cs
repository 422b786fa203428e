// SHELL

namespace TowerDefense.UI;

public class CharacterShadowHandler : Component;
