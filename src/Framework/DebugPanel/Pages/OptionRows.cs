using System.Globalization;

namespace Moxtel.DebugPanel;

/// <summary>A number option on a slider, with its range and its value written beside it.</summary>
public sealed class FloatOptionView(Label optionNameText, Slider slider, Label optionValue, Label min, Label max)
    : DebugOptionView<FloatOption>(optionNameText)
{
    public override void Init(FloatOption option)
    {
        base.Init(option);
        (slider.Min, slider.Max) = (option.Min, option.Max);
        min.Text = string.Format(CultureInfo.CurrentCulture, "{0:F}", option.Min);
        max.Text = string.Format(CultureInfo.CurrentCulture, "{0:F}", option.Max);
        slider.ValueChanged += OnValueChanged;
        slider.Value = option.Value;
        OnValueChanged(option.Value);
    }

    public override void ResetToDefault() => slider.Value = Option.Default;

    private void OnValueChanged(float value)
    {
        Option.Value = value;
        optionValue.Text = string.Format(CultureInfo.CurrentCulture, "{0:F2}", value);
    }
}

/// <summary>A switch option on a toggle, whose knob an animation moves.</summary>
public sealed class ToggleOptionView(Label optionNameText, Toggle toggle, Animator animator)
    : DebugOptionView<ToggleOption>(optionNameText)
{
    public static readonly string ToggleAnimation = "Toggle";

    public override void Init(ToggleOption option)
    {
        base.Init(option);
        toggle.IsOn = option.Value;
        toggle.Changed += OnValueChanged;
        animator.Play(option.Value ? "On" : "Off", progress: 1);
    }

    public override void ResetToDefault() => toggle.IsOn = Option.Default;

    private void OnValueChanged(bool value)
    {
        Option.Value = value;
        animator.Trigger(ToggleAnimation);
    }
}

/// <summary>A group of buttons, one for each action of the option.</summary>
public sealed class InvokableOptionView(Label optionNameText, Transform buttonsParent, Template<NamedButton> invokableButtonTemplate)
    : DebugOptionView<InvokableOption>(optionNameText)
{
    public override void Init(InvokableOption option)
    {
        base.Init(option);
        foreach (var invocation in option.InvocationsList)
            invokableButtonTemplate.Instantiate(buttonsParent).InitWith(invocation.Name, invocation.OnInvoked);
    }

    // Buttons have no value to go back to.
    public override void ResetToDefault()
    {
    }
}

/// <summary>A button with a name given at run time.</summary>
public sealed class NamedButton(Label namePlaceholder, Button button) : Component
{
    private Action? clickCallback;

    public void InitWith(string name, Action onClick)
    {
        namePlaceholder.Text = name;
        clickCallback = onClick;
        button.Clicked += OnClicked;
    }

    private void OnClicked() => clickCallback?.Invoke();
}
