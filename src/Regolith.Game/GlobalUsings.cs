global using Regolith.Game.Armies.Buildings;
global using Regolith.Game.Armies.Weapons;
global using Regolith.Game.Core;
global using Regolith.Game.Map;
global using Regolith.Game.UI;
global using Regolith.Game.UI.Localization;
global using Regolith.Game.UI.Menus;
global using Regolith.Game.UI.Saves;
