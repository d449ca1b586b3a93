/*
 * Stacks the selection screen from instruction to buttons, with the roster grid taking the spare
 * height.
 */
namespace Tarnix;

public sealed partial class CharSelPnlCtrl
{
    public readonly Label instText = Labels.Instruction();
    /// <summary>
    /// Made in the constructor, because it takes statsHelpBtn and a field initializer cannot refer
    /// to another instance field.
    /// </summary>
    public readonly CharSheet sheet;
    public readonly Button statsHelpBtn = new(Icon.Help), confirmBtn = new(), closeBtn = Button.Close();

    readonly RosterGrid charSelBtnContainer = new(columns: 7, zoom: 0.34f);

    public CharSelPnlCtrl() => Add(new Screen
    {
        instText,
        (sheet = new CharSheet(statsHelpBtn)),
        charSelBtnContainer.Grow(),
        new Row { closeBtn, confirmBtn.Grow() },
    });

    public List<CharSelBtnCtrl> charSelBtns => charSelBtnContainer.btns;
}
