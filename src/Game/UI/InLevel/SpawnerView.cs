using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.UI.Enemies;

/// <summary>Shows which of a spawner's waves has begun, and how many there are.</summary>
public sealed class SpawnerView(Label text, EnemySpawner enemySpawner) : Component
{
    protected override void OnStarted()
    {
        enemySpawner.UpdatedEvent += UpdateView;
        UpdateView();
    }

    protected override void OnDestroyed() => enemySpawner.UpdatedEvent -= UpdateView;

    private void UpdateView() => text.Text = $"{enemySpawner.CurrentWaveCount}/{enemySpawner.MaxWaveCount}";
}
