// The ad layer lives in its own namespace; the rest of the game calls it without a using line.
global using PelloraStudio;
global using Game.AdSdks;
global using Game;
