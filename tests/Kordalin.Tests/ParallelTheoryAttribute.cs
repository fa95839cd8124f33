using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kordalin.Tests;

/// <summary>A theory whose rows run side by side.</summary>
[XunitTestCaseDiscoverer("Kordalin.Tests.ParallelTheoryDiscoverer", "Kordalin.Tests")]
public sealed class ParallelTheoryAttribute : TheoryAttribute;

/// <summary>Puts each row in a collection of its own, since collections are what the runner runs in parallel.</summary>
public sealed class ParallelTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute, object[] dataRow)
    {
        ITestClass owner = testMethod.TestClass;
        var collection = new TestCollection(owner.TestCollection.TestAssembly, null, $"{testMethod.Method.Name}({string.Join(", ", dataRow)})");
        var method = new TestMethod(new TestClass(collection, owner.Class), testMethod.Method);
        return base.CreateTestCasesForDataRow(discoveryOptions, method, theoryAttribute, dataRow);
    }
}
