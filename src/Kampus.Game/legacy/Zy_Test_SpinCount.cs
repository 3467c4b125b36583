using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>A developer's read-out of a wheel, with nothing behind it.</summary>
public sealed class Zy_Test_SpinCount : Component
{
    public Label? textField;
    public Zy_Spinner? spinner;
}
