global using PelloraStudio;
global using Game.AdSdks;
