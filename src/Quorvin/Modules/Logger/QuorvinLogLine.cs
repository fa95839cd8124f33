using System.Runtime.CompilerServices;

namespace Quorvin.Utils;

/// <summary>
/// A line for the framework's log, written as an interpolated string. It is built only when its channel is written, so that
/// handing a line to a silent channel formats nothing and allocates nothing.
/// </summary>
[InterpolatedStringHandler]
public ref struct QuorvinLogLine
{
    private readonly bool isBuilt;
    private DefaultInterpolatedStringHandler text;

    public QuorvinLogLine(int literalLength, int formattedCount, QuorvinLogManager manager, QuorvinLogType logType, out bool isEnabled)
    {
        isEnabled = isBuilt = manager.IsWritten(logType);
        if (isBuilt) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    /// <summary>The line; empty when its channel is not written.</summary>
    public string ToStringAndClear() => isBuilt ? text.ToStringAndClear() : "";
}
