// What nearly every rule of the game speaks of.
global using Moxtel.Bastivo.LevelBased;
global using Moxtel.Bastivo.Settings;
global using Moxtel.Bastivo.Sounds;
global using Moxtel.Bastivo.Wallet;
global using Moxtel.Core;
global using Moxtel.Tools;
global using Moxtel.Wallet;
