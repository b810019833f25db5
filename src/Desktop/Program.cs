/*
 * Runs the player's game and returns its outcome as the exit code.
 */
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Templates;

return (int)DesktopHost.Play(new HostOptions(GameAssets.Create(), GameAssets.FirstScene));
