global using Regolith.Game.Core;
global using Regolith.Game.Map;
