global using Regolith.Game.Armies.Buildings;
global using Regolith.Game.Armies.Weapons;
global using Regolith.Game.Core;
global using Regolith.Game.Map;
