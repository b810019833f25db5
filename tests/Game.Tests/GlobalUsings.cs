global using Moxtel.Bastivo.LevelBased;
global using Moxtel.Bastivo.Settings;
global using Moxtel.Bastivo.Wallet;
global using Moxtel.Core;
global using Moxtel.Wallet;
