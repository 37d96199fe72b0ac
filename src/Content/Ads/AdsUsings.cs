global using PelloraStudio;
