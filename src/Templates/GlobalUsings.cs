// What nearly every template speaks of.
global using Moxtel.Bastivo.LevelBased;
global using Moxtel.Bastivo.Settings;
global using Moxtel.Bastivo.Sounds;
global using Moxtel.Bastivo.Templates.Models;
