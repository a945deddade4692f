namespace Pilko.Tools;

/// <summary>How far the save of a bout has come.</summary>
enum Progress
{
    Fresh,
    Midway,
    Everything,
}
